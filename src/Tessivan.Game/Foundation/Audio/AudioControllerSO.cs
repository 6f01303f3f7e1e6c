using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Audio;

/// <summary>The remote control of the <see cref="BackgroundMusic"/>.</summary>
public sealed class AudioControllerSO : DataAsset
{
    public event Action<AudioEventSO?, bool>? OnPlay;

    public event Action? OnStop;

    public event Action? OnPause;

    /// <summary>Asks for a song, or with none, for the paused one to go on.</summary>
    public void Play(AudioEventSO? audioEvent, bool fade) => OnPlay?.Invoke(audioEvent, fade);

    public void Stop() => OnStop?.Invoke();

    public void Pause() => OnPause?.Invoke();
}
