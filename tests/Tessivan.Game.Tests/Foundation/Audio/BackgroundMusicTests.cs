/*
 * Drives the music controller against one music player in a headless game and reads the clip,
 * volume and play state of its AudioSource. The constructor connects a silent output, sets the
 * music volume to 1, adds the player and starts the first song without a fade, so each test begins
 * with that song playing. Full volume for these songs is 0.75, the number most assertions come
 * back to.
 */
using Tessivan.Content;
using Tessivan.Content.Sounds;
using Tessivan.Engine.Audio;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Platform;
using Tessivan.Game.Foundation.Audio;

namespace Tessivan.Game.Tests.Foundation.Audio;

public sealed class BackgroundMusicTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly AudioControllerSO _controller = Assets.Music.Controller;
    private readonly AudioEventSO _first = Song("First");
    private readonly AudioEventSO _second = Song("Second");
    private readonly AudioSource _source;

    public BackgroundMusicTests()
    {
        Host.Audio.Connect(new Output());
        Assets.Settings.MusicVolume.Value = 1;
        _source = _game.Add(AudioObjects.MusicPlayer()).Get<AudioSource>();
        _controller.Play(_first, fade: false);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ALaterSceneFadesOverToItsSongOnTheFirstPlayerInGameTime()
    {
        // At double speed the old song's fade of 1.5 game seconds takes 0.75 real seconds, which
        // is the time checked below.
        Host.Time.Scale = 2;
        Assert.True(_game.Add(AudioObjects.MusicPlayer()).IsDestroyed);
        _game.Add(AudioObjects.Song(_second));

        _game.RunUntil(() => _source.Clip == _second.CurrentClip);
        Assert.Equal(0.75f, Host.Time.UnscaledElapsed, tolerance: 0.05f);
        // The clip changes when the old song has faded to nearly nothing, and the old clip is
        // unloaded by then.
        Assert.InRange(_source.Volume, 0, 0.02f);
        Assert.False(_first.CurrentClip!.IsLoaded);

        _game.RunFor(1);
        Assert.Equal(0.75f, _source.Volume);
    }

    [Fact]
    public void ThePlayingSongIsLeftAloneUnlessItIsOnItsWayOut()
    {
        // Asking for the song that is already playing must not start a fade, so the volume is
        // still full half a second later.
        _controller.Play(_first, fade: true);
        _game.RunFor(0.5f);
        Assert.Equal(0.75f, _source.Volume);

        _controller.Play(_second, fade: true);
        _game.RunFor(0.5f);
        // The first song is still the clip here but is fading out, so this request has to bring it
        // back instead of being ignored.
        _controller.Play(_first, fade: true);
        _game.RunFor(6);
        Assert.Equal((_first.CurrentClip, 0.75f), (_source.Clip, _source.Volume));
    }

    [Fact]
    public void ACutDropsTheFadesThatWereUnderWay()
    {
        _controller.Play(Song("Dropped"), fade: true);
        _game.RunFor(0.5f);
        // The cut comes in mid-fade. A fade left running would change the clip or the volume
        // within the next four seconds.
        _controller.Play(_second, fade: false);
        _game.RunFor(4);

        Assert.Equal((_second.CurrentClip, 0.75f), (_source.Clip, _source.Volume));
        Assert.False(_first.CurrentClip!.IsLoaded);
    }

    [Fact]
    public void MusicFollowsItsVolumeAndAskingForNoSongEndsAPause()
    {
        Assets.Settings.MusicVolume.Value = 0.5f;
        // 0.75 times 0.5, and it applies without a game step in between.
        Assert.Equal(0.375f, _source.Volume);

        _controller.Pause();
        Assert.False(_source.IsPlaying);
        // A null song leaves the current one in place and resumes it.
        _controller.Play(null, fade: true);
        Assert.True(_source.IsPlaying);
        _controller.Stop();
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void ARangedSongFadesInToo()
    {
        var song = new RangedAudioEventSo
        {
            clips = [_second.CurrentClip!],
            loop = true,
            masterVolume = Assets.Settings.MusicVolume,
        };
        _controller.Stop();
        _controller.Play(song, fade: true);

        _game.RunFor(0.5f);
        Assert.True(_source.IsPlaying);
        // A third of the way through a fade of 1.5 seconds: 0.75 * 0.5 / 1.5 = 0.25.
        Assert.Equal(0.25f, _source.Volume, tolerance: 0.02f);
    }

    /// <summary>
    /// The clip has a length of one second but renders no samples, which is enough for tests that
    /// look at the source's state. Each call makes a new clip, so songs can be told apart by it.
    /// </summary>
    private static SimpleAudioEventSo Song(string name) =>
        new() { clip = new(name, 1, () => []), loop = true, masterVolume = Assets.Settings.MusicVolume };

    /// <summary>
    /// Reports a successful start and plays nothing, so no sound device is needed.
    /// </summary>
    private sealed class Output : IAudioOutput
    {
        public bool TryStart(AudioMixer mixer) => true;

        public void Dispose()
        {
        }
    }
}
