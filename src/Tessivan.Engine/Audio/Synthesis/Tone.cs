namespace Tessivan.Engine.Audio.Synthesis;

/// <summary>An oscillator whose wave is given as the strengths of its harmonics.</summary>
public sealed record Tone(Envelope Envelope, params float[] Harmonics) : Instrument(Envelope)
{
    private const int TableSize = 2048;
    private const float VibratoHertz = 5;
    private const float VibratoOnset = 0.5f;

    /// <summary>The multiple of its pitch that the note slides to.</summary>
    public float Glide { get; init; } = 1;

    public float GlideSeconds { get; init; } = 0.1f;

    /// <summary>How far the pitch wavers once the note has settled, as a share of it.</summary>
    public float Vibrato { get; init; }

    /// <summary>How far a second, softer oscillator is out of tune, as a share of the pitch.</summary>
    public float Detune { get; init; }

    protected override void Fill(Span<float> samples, float hertz)
    {
        var table = Tabulate(hertz * MathF.Max(1, Glide));
        var keep = MathF.Exp(-1 / (GlideSeconds * Rate));
        float glide = Glide, vibrato = Vibrato, detuned = 1 + Detune, bend = 1 - glide;
        double phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / Rate;
            var waver = vibrato * MathF.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * VibratoHertz * time);
            samples[i] = Read(table, phase) + 0.5f * Read(table, phase * detuned);
            phase += hertz * (glide + bend) * (1 + waver) * (TableSize / Rate);
            bend *= keep;
        }
    }

    private static float Read(float[] table, double phase) => table[(long)phase & (TableSize - 1)];

    private float[] Tabulate(float highestHertz)
    {
        var table = new float[TableSize];
        for (var harmonic = 1; harmonic <= Harmonics.Length && harmonic * highestHertz < Rate / 2; harmonic++)
        {
            for (var i = 0; i < TableSize; i++)
            {
                table[i] += Harmonics[harmonic - 1] * MathF.Sin(MathF.Tau * harmonic * i / TableSize);
            }
        }

        return table;
    }
}
