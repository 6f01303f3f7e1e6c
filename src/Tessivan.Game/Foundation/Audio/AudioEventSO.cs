using Tessivan.Engine.Audio;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Audio;

/// <summary>A sound: it knows how to set up an audio source and start it.</summary>
public abstract class AudioEventSO : DataAsset
{
    public required FloatSO masterVolume;

    /// <summary>The volume gained or lost in a second of fading.</summary>
    internal const float FadeRate = 0.5f;

    protected const float VolumeStep = 0.1f;

    public abstract AudioClip? CurrentClip { get; set; }

    protected float MixedVolume => GetVolume() * masterVolume.Value;

    // A source goes no higher than 1, so a fade to more than that would never end.
    private float FadeTarget => MathF.Min(MixedVolume, 1);

    public abstract float GetVolume();

    /// <summary>Plays on the shared pool of sources.</summary>
    public void Play() => AudioSourceManager.Instance?.Play(this);

    public abstract void Play(AudioSource source);

    /// <summary>Starts the sound silent and raises it to its volume.</summary>
    public abstract IEnumerator<Wait> FadeIn(AudioSource source);

    public abstract void LowerVolume();

    public abstract void RaiseVolume();

    /// <summary>Starts the sound silent when first stepped, then raises it each frame until it is at its volume.</summary>
    protected IEnumerator<Wait> FadeInFromSilence(AudioSource source, Action startSilently)
    {
        startSilently();
        while (source.Volume < FadeTarget)
        {
            source.Volume = MathF.Min(FadeTarget, source.Volume + FadeRate * Host.Time.Delta);
            yield return Wait.NextFrame;
        }
    }
}
