/*
 * Builds the sounds of coins, purchases, rewards and walking on the map. Short effects are runs of
 * a single material, while the larger ones stack several runs whose `at` values line up with each
 * other. SoundEffects renders them and sets their volume.
 */
using Tessivan.Engine.Audio.Synthesis;
using static Tessivan.Content.Sounds.Recipes.Materials;

namespace Tessivan.Content.Sounds.Recipes;

/// <summary>The sounds between battles: coins, finds and footsteps.</summary>
internal static class RunRecipes
{
    public static readonly Recipe Gold = new(0.6f, mix => mix.In(Nook).Run(Coin, "B6 G6 D7 A6 E7", 0.052f));
    public static readonly Recipe GoldSpent = new(0.5f, mix => mix.In(Nook).Run(Coin, "C7 A6 E6", 0.06f));

    public static readonly Recipe Purchase = new(1, mix => mix.In(Chamber)
        .Play(Wood, 392).Play(Thud, 280, 0.5f).Run(Glass, "G5 D6", 0.09f, 0.7f, at: 0.07f));

    /// <summary>
    /// Six harp notes 0.055 apart start from 0 to 0.275, and the chimes enter at 0.33, exactly one
    /// step later. Change the step and `at` together.
    /// </summary>
    public static readonly Recipe PowerUp = new(1.7f, mix => mix.In(Cavern)
        .Run(Harp, "G3 D4 G4 B4 D5 G5", 0.055f, held: 0.3f).Run(Chime, "B5 D6", 0.1f, 0.6f, at: 0.33f));

    /// <summary>
    /// The strings have a step of 0, so their three notes start together as a chord at 0.15.
    /// </summary>
    public static readonly Recipe Achievement = new(2.4f, mix => mix.In(Cavern)
        .Run(Chime, "D5 G5 A5", 0.12f, 0.8f)
        .Run(Chime, "B5 D6 G6", 0.03f, 0.6f, at: 0.42f)
        .Run(Strings, "G3 D4 B4", 0, 0.3f, at: 0.15f, held: 0.9f));

    /// <summary>
    /// Two footfalls, each a thud with gravel: keep `at` and `pan` equal within a pair, or the step
    /// comes apart.
    /// </summary>
    public static readonly Recipe MapStep = new(0.65f, mix => mix.In(Chamber)
        .Play(Thud, 220, 0.7f, pan: -0.2f)
        .Play(Gravel, 1500, 0.6f, pan: -0.2f)
        .Play(Thud, 250, 0.6f, at: 0.19f, pan: 0.2f)
        .Play(Gravel, 1900, 0.5f, at: 0.19f, pan: 0.2f));
}
