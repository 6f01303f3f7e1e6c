/*
 * Builds the sounds of menus and controls, mostly from the dry Wood and Tap materials. Pitches are
 * given either in hertz to Play or as note names to Run. SoundEffects renders the recipes and
 * balances them.
 */
using Tessivan.Engine.Audio.Synthesis;
using static Tessivan.Content.Sounds.Recipes.Materials;

namespace Tessivan.Content.Sounds.Recipes;

/// <summary>Controls are small pieces of wood.</summary>
internal static class InterfaceRecipes
{
    public static readonly Recipe Hover = new(0.1f, mix => mix.Play(Wood, 1175).Play(Tap, 2400, 0.25f));

    /// <summary>
    /// 587 then 880 is D5 up to A5, a rising fifth; Back starts on the same D5 but falls.
    /// </summary>
    public static readonly Recipe Click = new(0.2f, mix => mix.In(Nook)
        .Play(Wood, 587).Play(Tap, 1800, 0.4f).Play(Wood, 880, 0.6f, at: 0.035f));

    public static readonly Recipe Back = new(0.24f, mix => mix.In(Nook)
        .Run(Wood, "D5 G4", 0.06f).Play(Tap, 1200, 0.3f));

    public static readonly Recipe Toggle = new(0.2f, mix => mix.In(Nook)
        .Play(Tap, 2200, 0.6f).Play(Stone, 990, at: 0.04f));

    /// <summary>
    /// Both runs use the step 0.11, so lute and wood strike together an octave apart.
    /// </summary>
    public static readonly Recipe Refuse = new(0.4f, mix => mix.In(Nook)
        .Run(Lute, "Eb3 D3", 0.11f, held: 0.03f).Run(Wood, "Eb4 D4", 0.11f, 0.6f));

    public static readonly Recipe Notification = new(1, mix => mix.In(Chamber).Run(Glass, "A5 D6", 0.11f));
    public static readonly Recipe Typing = new(0.07f, mix => mix.Play(Tap, 2000).Play(Wood, 760, 0.4f));
}
