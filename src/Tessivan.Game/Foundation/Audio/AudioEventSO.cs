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

    public abstract float GetVolume();

    /// <summary>Plays on the shared pool of sources.</summary>
    public void Play() => AudioSourceManager.Instance?.Play(this);

    public abstract void Play(AudioSource source);

    /// <summary>Starts the sound silent and raises it to its volume.</summary>
    public abstract IEnumerator<Wait> FadeIn(AudioSource source);

    public abstract void LowerVolume();

    public abstract void RaiseVolume();

    /// <summary>Takes this frame's step of a fade-in; false when the source is already loud enough.</summary>
    protected bool RaiseTowardsVolume(AudioSource source)
    {
        // A source goes no higher than 1, so a fade to more than that would never end.
        var target = MathF.Min(MixedVolume, 1);
        if (source.Volume >= target)
        {
            return false;
        }

        source.Volume = MathF.Min(target, source.Volume + FadeRate * Host.Time.Delta);
        return true;
    }
}
