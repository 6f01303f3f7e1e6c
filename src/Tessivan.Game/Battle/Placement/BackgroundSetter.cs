using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Battle.Placement;

/// <summary>A battle background and the tint that its light gives the entities.</summary>
public readonly record struct BackgroundDetails(Sprite background, Color entityTint);

/// <summary>Picks the battle's background at random, and shows the same one again when the battle is resumed.</summary>
public sealed class BackgroundSetter : Component
{
    public required SpriteRenderer spriteRenderer;
    public required List<BackgroundDetails> backgroundOptions;
    public required ColorSO colorSO;

    /// <summary>Read as the scene is created, when it still tells whether this battle was interrupted.</summary>
    public required BoolSO leftBattleBeforeFinish;

    /// <summary>The place in <see cref="backgroundOptions"/> of the one shown, saved with the battle.</summary>
    public required IntSO chosenBackground;

    protected override void OnCreate()
    {
        // Saves from before the choice was kept hold none, and such a battle gets a new one.
        var kept = chosenBackground.Value;
        var isKept = leftBattleBeforeFinish.Value && kept >= 0 && kept < backgroundOptions.Count;
        var chosen = isKept ? kept : Host.Random.Range(0, backgroundOptions.Count);
        chosenBackground.Value = chosen;
        (spriteRenderer.Sprite, colorSO.Value) = backgroundOptions[chosen];
    }
}
