/*
 * Copies its settings to the source the caller hands over and then starts that source.
 */
using Tessivan.Engine.Audio;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Audio;

/// <summary>A sound described on the spot, rather than as an asset.</summary>
public sealed class AudioEvent
{
    public required AudioClip clip;
    public required FloatSO masterVolume;
    public float time;
    public float volume = 0.75f;
    public float pitch = 1;
    public float delay;

    public void Play(AudioSource source)
    {
        source.Clip = clip;
        // The master value is read once per play: a volume of 0.75 under a master of 0.5 gives
        // 0.375, and later changes do not reach it.
        source.Volume = volume * masterVolume.Value;
        source.Pitch = pitch;
        source.StartTime = time;
        source.Play(delay);
    }
}
