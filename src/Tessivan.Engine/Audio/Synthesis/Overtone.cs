namespace Tessivan.Engine.Audio.Synthesis;

/// <summary>A sine at a multiple of a note's pitch that falls to about a third every <c>Ring</c> seconds.</summary>
public readonly record struct Overtone(float Ratio, float Strength, float Ring)
{
    private const float HighestHertz = 11_000;
    private const int AudibleRings = 9;

    internal void AddTo(Span<float> samples, float hertz)
    {
        if (hertz * Ratio > HighestHertz)
        {
            return;
        }

        // Each sample of a dying sine follows from the two before it, which is far cheaper than calling Sin.
        var angle = Math.Tau * hertz * Ratio / AudioClip.SampleRate;
        var keep = Math.Exp(-1.0 / (Ring * AudioClip.SampleRate));
        var pull = 2 * keep * Math.Cos(angle);
        double now = 0, next = Strength * keep * Math.Sin(angle);
        var audible = Math.Min(samples.Length, (int)(AudibleRings * Ring * AudioClip.SampleRate));
        foreach (ref var sample in samples[..audible])
        {
            sample += (float)now;
            (now, next) = (next, pull * next - keep * keep * now);
        }
    }
}
