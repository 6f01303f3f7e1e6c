namespace Tessivan.Engine.Audio.Synthesis;

/// <summary>Sums over raw samples that the instruments and the mixdown share.</summary>
internal static class Signal
{
    public static void Normalise(Span<float> samples, float peak)
    {
        var highest = 1e-9f;
        foreach (var sample in samples)
        {
            highest = MathF.Max(highest, MathF.Abs(sample));
        }

        var gain = peak / highest;
        foreach (ref var sample in samples)
        {
            sample *= gain;
        }
    }
}
