using Tessivan.Engine.Hosting;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Game.BattleView.EntityUI;

/// <summary>Shows one of several pictures, drawn afresh each time it is enabled.</summary>
public sealed class RandomImageOnEnable : Component
{
    public required List<Sprite> sprites;
    public required Image spriteRenderer;

    protected override void OnEnable() => spriteRenderer.Sprite = Host.Random.Pick(sprites);
}
