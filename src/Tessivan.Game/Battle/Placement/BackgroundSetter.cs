using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Battle.Placement;

/// <summary>A battle background and the tint that its light gives the entities.</summary>
public readonly record struct BackgroundDetails(Sprite background, Color entityTint);

/// <summary>Picks the battle's background at random.</summary>
public sealed class BackgroundSetter : Component
{
    public required SpriteRenderer spriteRenderer;
    public required List<BackgroundDetails> backgroundOptions;
    public required ColorSO colorSO;

    protected override void OnCreate() =>
        (spriteRenderer.Sprite, colorSO.Value) = Host.Random.Pick(backgroundOptions);
}
