/*
 * Checks how sound sources keep time and what the mixer produces, without a real sound device.
 * Tests of timing step the game and watch IsPlaying, while tests of the sound itself claim a
 * device and pull samples from the mixer with Listen. Reading takes the place of the device, so
 * the length read decides how much sound has gone by.
 */
using Tessivan.Engine.Audio;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Platform;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, 0, 0, 1)]
    [InlineData(2, 0, 0, 0.5)]
    [InlineData(2, 0.5, 1, 1.25)]
    public void WithoutADeviceItKeepsTimeAndMakesNoSamples(float pitch, float start, float delay, float lasts)
    {
        Host.Audio.Connect(new Output(hasDevice: false));
        // Sound runs on unscaled time, so it plays to its end even with the game's clock stopped.
        Host.Time.Scale = 0;
        var source = Add(new() { Clip = Sine(), Pitch = pitch, StartTime = start });

        Host.Audio.Load(source.Clip!);
        source.Play(delay);
        _game.RunUntil(() => !source.IsPlaying);

        // The time is the delay plus the rest of the clip divided by the pitch: 1 + (1 - 0.5) / 2
        // = 1.25.
        Assert.Equal(lasts, Host.Time.UnscaledElapsed, tolerance: 0.02f);
        Assert.False(source.Clip!.IsLoaded);
    }

    [Fact]
    public void APauseHoldsThePlaceAndAStoppedSourceDoesNotResume()
    {
        var source = Add(new() { Clip = Sine() });
        source.Play();
        _game.RunFor(0.5f);
        source.Pause();
        _game.RunFor(2);
        Assert.False(source.IsPlaying);

        source.Resume();
        _game.RunUntil(() => !source.IsPlaying);
        // Half a second played, two paused and the remaining half make three.
        Assert.Equal(3, Host.Time.UnscaledElapsed, tolerance: 0.05f);

        source.Play();
        source.Stop();
        source.Resume();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopIsHeardAfterItsDelayAtItsPitchAndVolumeAndStopsWithoutAClick()
    {
        var source = Heard(new() { Clip = Sine(), Pitch = 2, Volume = 0.5f, Loop = true });
        source.Play(delay: 0.25f);
        // Unloading a clip that is already playing must not silence it, as the samples read below
        // show.
        source.Clip!.Unload();

        Assert.All(Listen(0.25f), sample => Assert.Equal(0, sample));
        var playing = Listen(1.001f);
        source.Stop();
        float[] whole = [.. playing, .. Listen(0.1f)];

        // The level of 0.8 at a volume of 0.5.
        Assert.Equal(0.4f, playing.Max(), tolerance: 0.005f);
        // Counts rising zero crossings, one per wave: 100 Hz at a pitch of 2 gives about 200 in a
        // second. The clip then lasts half a second, so this span also crosses the loop's seam.
        Assert.InRange(playing.Zip(playing.Skip(1)).Count(pair => pair is ( < 0, >= 0)), 199, 201);
        // Cutting off at a peak would jump by 0.4, so staying within 0.012 requires the stop to
        // fade out.
        Assert.InRange(whole.Zip(whole.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.012f);
        Assert.Equal(0, Listen(0.1f).Max());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEffectOutlivesItsObjectButALoopDoesNot(bool loop)
    {
        var source = Heard(new() { Clip = Sine(), Loop = loop });
        source.Play();
        source.SceneObject.Destroy();

        Assert.Equal(!loop, Listen(1.1f).Max() > 0);
        // The clip is one second long, so an effect has also ended after the 1.1 seconds read
        // above.
        Assert.Equal(0, Listen(0.1f).Max());
    }

    [Fact]
    public void ACrowdOfSoundsNeitherClipsNorAllocates()
    {
        for (var i = 0; i < 10; i++)
        {
            Heard(new() { Clip = Sine() }).Play();
        }

        // Takes a first read before memory is measured, so that the count covers a mixer already
        // running.
        Listen(0.1f);
        var buffer = new float[4096];
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Audio.Read(buffer);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Ten waves in step at 0.8 add up to 8, which the mixer has to bring below 1 without
        // making it quieter than one sound.
        Assert.InRange(buffer.Max(Math.Abs), 0.8f, 0.95f);
    }

    /// <summary>One second of 100 Hz at a level of 0.8.</summary>
    private static AudioClip Sine() => new("Sine", 1, () =>
    [
        .. Enumerable.Range(0, 2 * AudioClip.SampleRate)
            .Select(i => (short)(0.8 * short.MaxValue * Math.Sin(Math.Tau * 100 * (i / 2) / AudioClip.SampleRate))),
    ]);

    /// <summary>
    /// Samples are interleaved by channel. Keeping the first of each group leaves one value per
    /// moment, so neighbours can be compared.
    /// </summary>
    private static float[] Listen(float seconds)
    {
        var buffer = new float[AudioMixer.Channels * (int)(seconds * AudioMixer.SampleRate)];
        Host.Audio.Read(buffer);
        return [.. buffer.Where((_, i) => i % AudioMixer.Channels == 0)];
    }

    private AudioSource Add(AudioSource source) => _game.Add(new SceneObject("Source").With(source)).Get<AudioSource>();

    /// <summary>
    /// Waits for the clip to load, since a source without its samples would have nothing to be
    /// heard.
    /// </summary>
    private AudioSource Heard(AudioSource source)
    {
        Host.Audio.Connect(new Output(hasDevice: true));
        Host.Audio.Load(source.Clip!).Wait();
        return Add(source);
    }

    private sealed class Output(bool hasDevice) : IAudioOutput
    {
        /// <summary>
        /// The mixer is not kept or read here; the answer just tells the engine whether there is a
        /// device.
        /// </summary>
        public bool TryStart(AudioMixer mixer) => hasDevice;

        public void Dispose()
        {
        }
    }
}
