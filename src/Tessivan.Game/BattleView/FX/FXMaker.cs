using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Collections;

namespace Tessivan.Game.BattleView.FX;

/// <summary>Floats icons from a pool of its children, of which the first must be clonable.</summary>
public sealed class FXMaker : Component
{
    private ObjectPooler<FloatingSprite> _pooler = null!;

    public void Play(Sprite sprite)
    {
        var item = _pooler.GetNextAvailableItem();
        item.SetSprite(sprite);
        item.Float();
    }

    protected override void OnCreate() => _pooler = new(
        [.. SceneObject.Children.Select(child => child.Get<FloatingSprite>())],
        item => !item.IsPlaying,
        () => SceneObject.Children[0].Clone(SceneObject).Get<FloatingSprite>());
}
