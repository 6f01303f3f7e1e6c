/*
 * Defines the battle sounds as recipes, each a length in seconds and a function that layers tones
 * in a room. Play sets one tone at a pitch, Run a series of named notes with a fixed step between
 * them, and a start time can delay either. The tones come from Materials, except for the two
 * gliding ones kept here for spells, deaths, buffs and debuffs.
 */
using Tessivan.Engine.Audio.Synthesis;
using static Tessivan.Content.Sounds.Recipes.Materials;

namespace Tessivan.Content.Sounds.Recipes;

/// <summary>Blows are air and stone, armour is iron, and whatever is uncanny is glass.</summary>
internal static class BattleRecipes
{
    /// <summary>
    /// Must stay above Sinking, which copies it: static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly Tone Rising = new(new(0.15f, 0.3f), 1, 0.3f, 0.15f) { Glide = 2, Detune = 0.008f };

    /// <summary>
    /// Keeps Rising's other values, such as the detune, but a Glide of 0.5 in place of 2 sends the
    /// pitch down.
    /// </summary>
    private static readonly Tone Sinking =
        Rising with { Envelope = new(0.03f, 0.55f), Glide = 0.5f, GlideSeconds = 0.3f };

    public static readonly Recipe LightSwing = new(0.3f, mix => mix.In(Nook).Play(Air(0.09f, 0.12f, sweep: 3), 650));

    public static readonly Recipe HeavySwing = new(0.55f, mix => mix.In(Nook)
        .Play(Air(0.2f, 0.2f, sweep: 3), 220).Play(Air(0.1f, 0.2f, sweep: 0.4f), 1100, 0.5f, at: 0.13f));

    public static readonly Recipe Spell = new(1.1f, mix => mix.In(Chamber)
        .Play(Air(0.25f, 0.3f, sweep: 5), 500, 0.8f)
        .Play(Rising, 220, 0.4f)
        .Run(Glass, "A5 E6 B5 F#6 C#6", 0.05f, 0.3f, at: 0.12f));

    public static readonly Recipe Hit = new(0.45f, mix => mix.In(Nook)
        .Play(Thud, 200).Play(Slap, 1100, 0.9f).Play(Stone, 310, 0.5f).Play(Gravel, 1700, 0.3f, at: 0.02f));

    public static readonly Recipe BlockedHit = new(0.6f, mix => mix.In(Chamber)
        .Play(Iron, 470).Play(Tap, 2400, 0.7f).Play(Thud, 260, 0.5f));

    /// <summary>
    /// Stone at 294 and iron at 587, an octave apart, start 0.07 seconds after each other, so they
    /// are heard as two steps.
    /// </summary>
    public static readonly Recipe ArmorGain = new(0.75f, mix => mix.In(Chamber)
        .Play(Air(0.08f, 0.06f, sweep: 2), 1300, 0.4f)
        .Play(Stone, 294, 0.7f, at: 0.06f)
        .Play(Iron, 587, at: 0.13f));

    public static readonly Recipe ArmorBreak = new(0.85f, mix => mix.In(Chamber)
        .Play(Slap, 2200).Play(Gravel, 2600, 0.8f).Run(Iron, "A5 Eb5 Bb4", 0.07f, 0.5f));

    public static readonly Recipe Heal = new(1.3f, mix => mix.In(Chamber)
        .Run(Harp, "F4 A4 C5 F5", 0.08f, held: 0.3f).Run(Glass, "A5 C6", 0.09f, 0.4f, at: 0.3f));

    public static readonly Recipe Buff = new(0.9f, mix => mix.In(Chamber)
        .Play(Rising, 196, 0.7f).Run(Marimba, "G4 D5 G5", 0.08f, 0.8f, at: 0.04f));

    public static readonly Recipe Debuff = new(0.9f, mix => mix.In(Chamber)
        .Play(Sinking, 370, 0.6f).Run(Marimba, "F#5 C5 F#4", 0.09f, 0.7f));

    public static readonly Recipe Poison = new(0.7f, mix => mix.In(Nook)
        .Run(Bubble, "D4 A4 E4 B4 F4 C#5", 0.065f).Play(Air(0.1f, 0.45f, sweep: 0.6f), 3200, 0.2f));

    /// <summary>
    /// The copy of Gravel gets its own envelope here; the shared tone stays as it is.
    /// </summary>
    public static readonly Recipe Death = new(1.4f, mix => mix.In(Chamber)
        .Play(Tom, 120)
        .Play(Sinking, 165, 0.4f)
        .Play(Gravel with { Envelope = Envelope.Struck(0.3f) }, 1300, 0.8f)
        .Run(Stone, "E4 B3 D4 G3", 0.13f, 0.45f, at: 0.14f));

    public static readonly Recipe TurnBanner = new(1.1f, mix => mix.In(Chamber)
        .Play(Paper(0.15f, 0.2f, sweep: 2), 700, 0.5f)
        .Play(Tom, 157, 0.7f, at: 0.14f)
        .Run(Marimba, "G4 C5", 0.1f, 0.6f, at: 0.14f));

    /// <summary>
    /// The three opening notes end by 0.37 seconds (0.28 plus 0.09 held), before the chord at 0.44,
    /// whose step of 0.01 spreads its notes just slightly.
    /// </summary>
    public static readonly Recipe Win = new(2.8f, mix => mix.In(Cavern)
        .Run(Horn, "G4 C5 E5", 0.14f, 0.7f, held: 0.09f)
        .Run(Horn, "C4 E4 C5 G5", 0.01f, 0.42f, at: 0.44f, held: 0.9f)
        .Play(Tom, 187, at: 0.44f)
        .Run(Chime, "C5 E5 G5 C6 E6", 0.08f, 0.35f, at: 0.5f));

    /// <summary>
    /// The flute's third note starts at 0.72 and is held to 1, and the low one follows with the
    /// gong at 1.12. A step of 0 makes the strings a chord, held from 0.9 to 2.1.
    /// </summary>
    public static readonly Recipe Lose = new(3.4f, mix => mix.In(Cavern)
        .Run(Flute, "E5 C5 B4", 0.36f, 0.6f, held: 0.28f)
        .Play(Flute, 440, 0.6f, at: 1.12f, held: 1)
        .Run(Strings, "A2 E3 C4", 0, 0.3f, at: 0.9f, held: 1.2f)
        .Play(Gong, 110, 0.7f, at: 1.12f));
}
