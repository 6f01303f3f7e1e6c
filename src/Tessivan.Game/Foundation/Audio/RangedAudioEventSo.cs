using Tessivan.Engine.Audio;
using Tessivan.Engine.Timing;

namespace Tessivan.Game.Foundation.Audio;

/// <summary>A sound that draws its clip, volume and pitch anew each time, so that it bears repeating.</summary>
public sealed class RangedAudioEventSo : AudioEventSO
{
    public required AudioClip[] clips;
    public bool loop;
    public float delay;

    /// <summary>The volume drawn by the last play.</summary>
    public float volume;

    public (float Low, float High) volumeRange = (0.75f, 0.75f);
    public (float Low, float High) pitchRange = (1, 1);

    /// <summary>The clip drawn by the last play.</summary>
    public override AudioClip? CurrentClip { get; set; }

    public override float GetVolume() => volume;

    public override void Play(AudioSource source) => Start(source, silent: false);

    public override IEnumerator<Wait> FadeIn(AudioSource source) =>
        FadeInFromSilence(source, () => Start(source, silent: true));

    public override void LowerVolume() => volumeRange = (volumeRange.Low - VolumeStep, volumeRange.High - VolumeStep);

    public override void RaiseVolume() => volumeRange = (volumeRange.Low + VolumeStep, volumeRange.High + VolumeStep);

    private void Start(AudioSource source, bool silent)
    {
        CurrentClip = SoundDice.Pick(clips);
        volume = SoundDice.Within(volumeRange);
        source.Stop();
        source.Clip = CurrentClip;
        source.Volume = silent ? 0 : MixedVolume;
        source.Pitch = SoundDice.Within(pitchRange);
        source.Loop = loop;
        source.Play(delay);
    }
}
