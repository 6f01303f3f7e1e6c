/*
 * Builds the sounds of handling cards by layering shared materials on a mix. Each recipe holds a
 * callback in which Play adds one layer, Run adds a row of notes and `at` delays a layer against
 * the rest. SoundEffects turns the recipes into clips and sets how loud they are.
 */
using Tessivan.Engine.Audio.Synthesis;
using static Tessivan.Content.Sounds.Recipes.Materials;

namespace Tessivan.Content.Sounds.Recipes;

/// <summary>Cards are stiff paper.</summary>
internal static class CardRecipes
{
    /// <summary>
    /// The tap at 0.11 falls inside the paper's fall, which follows the 0.07 rise and ends at 0.15.
    /// </summary>
    public static readonly Recipe Draw = new(0.22f, mix => mix
        .Play(Paper(0.07f, 0.08f, sweep: 2.2f), 1400).Play(Tap, 2600, 0.5f, at: 0.11f));

    public static readonly Recipe Discard = new(0.26f, mix => mix
        .Play(Paper(0.03f, 0.15f, sweep: 0.4f), 2400).Play(Tap, 600, 0.7f, at: 0.13f));

    public static readonly Recipe Exhaust = new(0.9f, mix => mix.In(Chamber)
        .Play(Air(0.12f, 0.5f, sweep: 3), 420, 0.7f)
        .Play(new Noise(new(0.08f, 0.6f)) { Grains = 60, Sweep = 1.5f }, 2400));

    public static readonly Recipe Return = new(0.3f, mix => mix
        .Play(Paper(0.1f, 0.1f, sweep: 0.7f), 1500, 0.6f).Run(Tap, "C6 E6 G6 B6", 0.04f, at: 0.04f));

    /// <summary>
    /// 587 is the pitch of D5, so the iron agrees with the first note of the glass run.
    /// </summary>
    public static readonly Recipe Upgrade = new(1.1f, mix => mix.In(Chamber)
        .Play(Iron, 587, 0.7f).Play(Tap, 2500, 0.5f).Run(Glass, "D5 A5 D6 F#6", 0.07f, 0.6f, at: 0.09f));

    public static readonly Recipe Counter = new(0.3f, mix => mix.In(Nook).Play(Wood, 880).Play(Coin, 1760, 0.4f));

    public static readonly Recipe Play = new(0.34f, mix => mix.In(Nook)
        .Play(Paper(0.06f, 0.05f, sweep: 1.8f), 1100, 0.6f)
        .Play(Slap, 1500, 0.8f, at: 0.07f)
        .Play(Thud, 290, 0.6f, at: 0.07f));
}
