/*
 * Each call pushes one sample through Step and moves the state on, so every signal needs its own
 * Filter, fed in order.
 */
namespace Tessivan.Engine.Audio.Synthesis;

/// <summary>A two-pole filter that stays stable while its frequency moves.</summary>
internal struct Filter
{
    private float _band;
    private float _low;

    public float BandPass(float input, float hertz, float resonance) => Step(input, hertz, resonance).Band;

    public float LowPass(float input, float hertz) => Step(input, hertz, 0.7f).Low;

    private (float Band, float Low) Step(float input, float hertz, float resonance)
    {
        // The tangent shoots up towards half the sample rate, so the frequency is capped at 0.3 of
        // it.
        var slope = MathF.Tan(MathF.PI * MathF.Min(hertz / AudioClip.SampleRate, 0.3f));
        var band = (_band + slope * (input - _low)) / (1 + slope * (slope + 1 / resonance));
        var low = _low + slope * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return (band, low);
    }
}
