using System.Numerics;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Layout;

/// <summary>Keeps a price label at its size on screen while its card scales.</summary>
public sealed class ShopCardPriceScaler : Component
{
    private IScalable _scalable = null!;

    protected override void OnCreate() =>
        _scalable = FindInParents<IScalable>() ?? throw new InvalidOperationException($"{SceneObject} is on no card.");

    protected override void OnEnable() => _scalable.OnScale += Scale;

    protected override void OnDisable() => _scalable.OnScale -= Scale;

    private void Scale(float scale) => Rect.LocalScale = new Vector2(scale == 0 ? 1 : 1 / scale);
}
