/*
 * Plays songs on a single source at the request of the audio controller, whose events it listens
 * to while enabled. A request either cuts straight to the song or queues a fade-out followed by
 * the song's own fade-in. _currentSong is the song last asked for, which during a fade-out is not
 * yet the one on the source.
 */
using Tessivan.Engine.Audio;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;
using Tessivan.Game.Foundation.Routines;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Audio;

/// <summary>The one music player. It lasts across scenes and runs its fades one at a time.</summary>
public sealed class BackgroundMusic : Component
{
    public required AudioSource audioSource;
    public required FloatSO musicVolume;
    public required AudioControllerSO audioControllerSo;

    private static readonly GameLocal<BackgroundMusic?> Live = new();

    private CoroutineQueue _coroutineQueue = null!;
    private AudioEventSO? _currentSong;

    public static BackgroundMusic? Instance => Live.Value;

    protected override void OnCreate()
    {
        if (!Live.Claim(this))
        {
            return;
        }

        _coroutineQueue = new CoroutineQueue(this);
    }

    protected override void OnEnable()
    {
        musicVolume.OnChange += UpdateVolume;
        audioControllerSo.OnPlay += PlayMusic;
        audioControllerSo.OnStop += audioSource.Stop;
        audioControllerSo.OnPause += audioSource.Pause;
    }

    protected override void OnDisable()
    {
        musicVolume.OnChange -= UpdateVolume;
        audioControllerSo.OnPlay -= PlayMusic;
        audioControllerSo.OnStop -= audioSource.Stop;
        audioControllerSo.OnPause -= audioSource.Pause;
    }

    private void PlayMusic(AudioEventSO? song, bool fade)
    {
        if (song is null)
        {
            audioSource.Resume();
            return;
        }

        // A song on its way out does not count as playing: ignoring the request would leave the wrong one on.
        var isLeaving = _currentSong is not null && _currentSong.CurrentClip != audioSource.Clip;
        // While A fades out for B, _currentSong is B but the source still holds A's clip, so a new
        // request for A passes this check and brings A back.
        if (song.CurrentClip == audioSource.Clip && audioSource.IsPlaying && !isLeaving)
        {
            return;
        }

        _currentSong = song;
        if (fade)
        {
            // The fade-in waits behind the fade-out, and as an iterator it touches the source only
            // when first stepped, so the old song is not cut short.
            _coroutineQueue.Run(new CustomCoroutine(FadeOut()), replaceCurrent: true);
            _coroutineQueue.Run(new CustomCoroutine(song.FadeIn(audioSource)));
        }
        else
        {
            CutTo(song);
        }
    }

    private void CutTo(AudioEventSO song)
    {
        // A fade left running would go on changing the volume of the song started below.
        _coroutineQueue.Stop();
        var replaced = audioSource.IsPlaying ? audioSource.Clip : null;
        song.Play(audioSource);
        // Playing overwrites the source's clip, so the old one was noted first. It is unloaded
        // only if the song did not start that same clip again.
        if (replaced != audioSource.Clip)
        {
            replaced?.Unload();
        }
    }

    private IEnumerator<Wait> FadeOut()
    {
        if (!audioSource.IsPlaying)
        {
            audioSource.Volume = 0;
            yield break;
        }

        // At a rate of 0.5 a second, a song at volume 0.75 takes 1.5 seconds to go silent.
        while (audioSource.Volume > 0)
        {
            audioSource.Volume -= AudioEventSO.FadeRate * Host.Time.Delta;
            yield return Wait.NextFrame;
        }

        audioSource.Stop();
        audioSource.Clip?.Unload();
    }

    private void UpdateVolume()
    {
        if (audioSource.IsPlaying && _currentSong is not null)
        {
            audioSource.Volume = _currentSong.GetVolume() * musicVolume.Value;
        }
    }
}
