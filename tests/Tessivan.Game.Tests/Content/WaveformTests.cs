/*
 * Renders the clips of the sound and music groups and judges their samples by loudness and
 * smoothness. ClipsOf finds the clips by reflection, Render scales them to floats and checks
 * length and peak, and Level gives the root mean square that the tests compare with their limits.
 */
using Tessivan.Content;
using Tessivan.Engine.Audio;
using Tessivan.Engine.Hosting;
using Tessivan.Game.Foundation.Audio;

namespace Tessivan.Game.Tests.Content;

public sealed class WaveformTests : IDisposable
{
    /// <summary>
    /// Counts both stereo channels, whose samples alternate in a rendered wave.
    /// </summary>
    private const int SamplesPerSecond = 2 * AudioClip.SampleRate;

    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EffectsAreAudibleAtOnceAndDieAwayBeforeTheyEnd() => Assert.All(ClipsOf(Assets.Sounds), clip =>
    {
        var wave = Render(clip);
        Assert.True(Level(wave.Take(SamplesPerSecond / 5)) > 0.02, $"{clip.Name} is silent or late");
        Assert.True(Level(wave.TakeLast(wave.Length / 6)) < 0.015, $"{clip.Name} is cut short");
        Assert.True(MathF.Abs(wave[0]) + MathF.Abs(wave[^1]) < 0.001, $"{clip.Name} starts or ends with a click");
    });

    [Fact]
    public void MusicNeverFallsSilentAndJoinsItsStartWithoutAClick() => Assert.All(ClipsOf(Assets.Music), clip =>
    {
        var wave = Render(clip);
        Assert.True(wave.Chunk(SamplesPerSecond / 2).All(part => Level(part) > 0.01), $"{clip.Name} has a gap");

        // A click is a sharper bend in the wave than any in the few milliseconds around it.
        var atSeam = Enumerable.Range(-2, 4).Max(Bend);
        var nearby = Enumerable.Range(-200, 400).Where(i => i is < -2 or >= 2).Max(Bend);
        Assert.True(atSeam <= 1.5f * nearby, $"{clip.Name} clicks: {atSeam} against {nearby}");

        // A second difference: zero on a straight line, large at a kink. The step is 2 to stay
        // within one channel.
        float Bend(int i) => MathF.Abs(At(i - 2) - 2 * At(i) + At(i + 2));
        // Wraps round the ends, so At(-1) is the last sample, as when the music loops.
        float At(int i) => wave[(i + wave.Length) % wave.Length];
    });

    private static List<AudioClip> ClipsOf(object group)
    {
        var sounds = group.GetType().GetFields().Select(field => field.GetValue(group)).OfType<AudioEventSO>();
        // A ranged sound can hold several clips, and each needs checking, not just the current
        // one.
        var clips = sounds.SelectMany(sound => (sound as RangedAudioEventSo)?.clips ?? [sound.CurrentClip!]).ToList();
        Assert.NotEmpty(clips);
        return clips;
    }

    private static float[] Render(AudioClip clip)
    {
        var wave = Array.ConvertAll(clip.Render(), sample => (float)sample / short.MaxValue);
        Assert.Equal(clip.Length, (float)wave.Length / SamplesPerSecond, tolerance: 0.001f);
        Assert.True(wave.Max(MathF.Abs) < 0.95f, $"{clip.Name} clips");
        return wave;
    }

    private static double Level(IEnumerable<float> wave) => Math.Sqrt(wave.Average(sample => sample * sample));
}
