using System.Numerics;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Layout;

/// <summary>Scales a card on a shop shelf.</summary>
public sealed class ShopCardScaler : Component, IScalable
{
    public event Action<float>? OnScale;

    public void ScaleTo(float scale)
    {
        Rect.LocalScale = new Vector2(scale);
        OnScale?.Invoke(scale);
    }
}
