/*
 * Defines the palette of rooms, struck bells, plucked strings, tones and noises from which the
 * recipes and tunes are made. A material holds character only; the caller supplies pitch, gain and
 * start time, so the same Wood serves at 1175 in Hover and at 392 in Purchase. Fixed materials are
 * shared static objects, and Paper and Air build a new noise for each call because their envelope
 * changes with the gesture. An edit here is heard wherever the material is used.
 */
using Tessivan.Engine.Audio.Synthesis;

namespace Tessivan.Content.Sounds.Recipes;

/// <summary>What everything under the mountain sounds like when it is struck, brushed or blown.</summary>
internal static class Materials
{
    /// <summary>
    /// Seconds grows from Nook to Cavern, but Wet does not follow it: Gallery at 0.2 is drier than
    /// Chamber at 0.25.
    /// </summary>
    public static readonly Room Nook = new(Wet: 0.12f, Seconds: 0.35f);
    public static readonly Room Chamber = new(Wet: 0.25f, Seconds: 0.9f);
    public static readonly Room Gallery = new(Wet: 0.2f, Seconds: 1.6f);
    public static readonly Room Cavern = new(Wet: 0.3f, Seconds: 1.9f);

    /// <summary>
    /// In each bell the first entry starts with 1, 1; after it the first number rises while the
    /// second and third fall. Keep that order when adding a bell.
    /// </summary>
    public static readonly Bell Wood = new(new(1, 1, 0.018f), new(2.57f, 0.4f, 0.009f), new(4.1f, 0.2f, 0.005f));
    public static readonly Bell Marimba = new(new(1, 1, 0.24f), new(4, 0.22f, 0.06f), new(9.9f, 0.05f, 0.02f));
    public static readonly Bell Glass = new(new(1, 1, 0.2f), new(2.76f, 0.25f, 0.1f), new(5.4f, 0.08f, 0.04f));

    public static readonly Bell Stone =
        new(new(1, 1, 0.035f), new(1.61f, 0.7f, 0.025f), new(2.33f, 0.5f, 0.018f), new(3.7f, 0.3f, 0.01f));

    public static readonly Bell Chime =
        new(new(1, 1, 0.6f), new(2, 0.3f, 0.35f), new(3.01f, 0.1f, 0.2f), new(5.95f, 0.05f, 0.06f));

    public static readonly Bell Iron =
        new(new(1, 1, 0.12f), new(1.52f, 0.7f, 0.09f), new(2.31f, 0.5f, 0.07f), new(3.93f, 0.3f, 0.04f));

    public static readonly Bell Coin = new(new(1, 1, 0.06f), new(1.73f, 0.5f, 0.04f), new(2.9f, 0.2f, 0.02f));

    public static readonly Bell Gong =
        new(new(1, 1, 0.8f), new(2, 0.7f, 0.7f), new(2.38f, 0.4f, 0.5f), new(3, 0.35f, 0.4f), new(4.2f, 0.2f, 0.2f));

    public static readonly Pluck Harp = new(Ring: 0.8f, Brightness: 0.4f, Release: 0.6f);
    public static readonly Pluck Lute = new(Ring: 0.45f, Brightness: 0.75f, Release: 0.18f);
    public static readonly Pluck Bass = new(Ring: 0.8f, Brightness: 0.55f, Release: 0.09f);

    public static readonly Tone Flute = new(new(0.06f, 0.18f, 0.8f, 0.65f), 1, 0.25f, 0.1f, 0.03f) { Vibrato = 0.005f };

    public static readonly Tone Horn =
        new(new(0.04f, 0.14f, 0.4f, 0.65f), 1, 0.65f, 0.42f, 0.24f, 0.13f, 0.06f, 0.03f) { Vibrato = 0.003f };

    public static readonly Tone Strings =
        new(new(Attack: 0.4f, Release: 0.6f), 1, 0.45f, 0.27f, 0.14f, 0.08f, 0.04f) { Detune = 0.004f };

    /// <summary>
    /// Heard in the drums of all four tunes as well as in card, purchase and step sounds, so a
    /// change made for one effect also alters the music.
    /// </summary>
    public static readonly Tone Thud =
        new(Envelope.Struck(0.07f), 1, 0.3f, 0.1f) { Glide = 0.45f, GlideSeconds = 0.03f };

    public static readonly Tone Tom =
        new(Envelope.Struck(0.14f), 1, 0.35f, 0.1f) { Glide = 0.7f, GlideSeconds = 0.05f };

    /// <summary>
    /// Its Glide lies above 1, where Thud and Tom stay below it, and with no GlideSeconds given the
    /// type's own default applies.
    /// </summary>
    public static readonly Tone Bubble = new(Envelope.Struck(0.03f, 0.006f), 1, 0.1f) { Glide = 2.6f };

    public static readonly Noise Tap = new(Envelope.Struck(0.012f));
    public static readonly Noise Slap = new(Envelope.Struck(0.045f)) { Sweep = 0.5f };
    public static readonly Noise Shaker = new(Envelope.Struck(0.025f, 0.012f)) { Resonance = 1.6f };
    public static readonly Noise Gravel = new(Envelope.Struck(0.12f)) { Grains = 110, Sweep = 0.5f };

    /// <summary>
    /// The grain count is fixed, so callers shape paper only by its rise, fall and sweep. Air
    /// differs by having resonance and no grain setting.
    /// </summary>
    public static Noise Paper(float rise, float fall, float sweep) =>
        new(new(rise, fall)) { Sweep = sweep, Grains = 700 };

    public static Noise Air(float rise, float fall, float sweep) =>
        new(new(rise, fall)) { Sweep = sweep, Resonance = 2.5f };
}
