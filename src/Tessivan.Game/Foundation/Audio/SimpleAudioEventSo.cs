using Tessivan.Engine.Audio;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Timing;

namespace Tessivan.Game.Foundation.Audio;

/// <summary>A sound that is the same every time.</summary>
public sealed class SimpleAudioEventSo : AudioEventSO
{
    public required AudioClip? clip;
    public float volume = 0.75f;
    public float pitch = 1;
    public float delay;
    public bool loop;

    /// <summary>How many seconds into the clip it starts.</summary>
    public float time;

    /// <summary>Whether it plays at the game's speed instead of its own pitch.</summary>
    public bool affectedByTimescale;

    public override AudioClip? CurrentClip
    {
        get => clip;
        set => clip = value;
    }

    public override float GetVolume() => volume;

    public override void Play(AudioSource source) =>
        Start(source, MixedVolume, affectedByTimescale ? Host.Time.Scale : pitch);

    public override IEnumerator<Wait> FadeIn(AudioSource source) =>
        FadeInFromSilence(source, () => Start(source, 0, pitch));

    public override void LowerVolume() => volume -= VolumeStep;

    public override void RaiseVolume() => volume += VolumeStep;

    private void Start(AudioSource source, float startVolume, float startPitch)
    {
        source.Stop();
        source.Clip = clip;
        source.Volume = startVolume;
        source.Pitch = startPitch;
        source.Loop = loop;
        source.StartTime = time;
        source.Play(delay);
    }
}
