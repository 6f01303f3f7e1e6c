namespace Tessivan.Engine.Audio.Synthesis;

/// <summary>Noise filtered to a band around the note's pitch: paper, air, gravel.</summary>
public sealed record Noise(Envelope Envelope) : Instrument(Envelope)
{
    /// <summary>The multiple of its pitch that the band has moved to by the end of the note.</summary>
    public float Sweep { get; init; } = 1;

    /// <summary>How narrow the band is: 1 hisses, 10 whistles.</summary>
    public float Resonance { get; init; } = 1;

    /// <summary>Crackles a second, or 0 for a smooth hiss.</summary>
    public float Grains { get; init; }

    protected override void Fill(Span<float> samples, float hertz)
    {
        var random = new Random((int)hertz);
        var rise = MathF.Pow(Sweep, 1f / samples.Length);
        Filter band = default, top = default;
        var grain = 1f;
        foreach (ref var sample in samples)
        {
            if (Grains > 0)
            {
                grain = random.NextSingle() < Grains / Rate ? random.NextSingle() : 0.0005f + grain * 0.99f;
            }

            var hiss = band.BandPass((random.NextSingle() * 2 - 1) * grain, hertz, Resonance);
            sample = top.LowPass(hiss, hertz * 2);
            hertz *= rise;
        }
    }
}
