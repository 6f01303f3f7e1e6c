namespace Tessivan.Engine.Audio.Synthesis;

/// <summary>A plucked string, whose upper harmonics die sooner than its lower ones.</summary>
/// <param name="Ring">Seconds in which the fundamental falls to about a third.</param>
/// <param name="Brightness">From 0 (a thumb) to 1 (a fingernail).</param>
public sealed record Pluck(float Ring, float Brightness, float Release = 0.25f)
    : Instrument(new Envelope(Attack: 0.004f, Release))
{
    private const int Harmonics = 10;

    /// <summary>How far along the string it is plucked, which weakens the harmonics with a node there.</summary>
    private const float Place = 0.17f;

    protected override void Fill(Span<float> samples, float hertz)
    {
        for (var n = 1; n <= Harmonics; n++)
        {
            var strength = MathF.Sin(MathF.PI * n * Place) / MathF.Pow(n, 2.6f - 1.6f * Brightness);
            new Overtone(n, strength, Ring / (0.55f + 0.45f * n)).AddTo(samples, hertz);
        }
    }
}
