namespace Tessivan.Engine.Audio.Synthesis;

/// <summary>A note's loudness over time, in seconds: it rises, sinks towards a level, and dies once let go.</summary>
public readonly record struct Envelope(float Attack, float Release, float Decay = 1, float Sustain = 1)
{
    /// <summary>A struck sound, which falls to about a third with every <paramref name="decay"/>.</summary>
    public static Envelope Struck(float decay, float attack = 0.002f) => new(attack, decay * 5, decay, Sustain: 0);

    internal float At(float time, float held)
    {
        var level = time < Attack ? Ease(time / Attack) : Sustain + (1 - Sustain) * MathF.Exp((Attack - time) / Decay);
        return time > held ? level * Ease(1 - (time - held) / Release) : level;
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
