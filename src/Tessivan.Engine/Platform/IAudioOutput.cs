using Tessivan.Engine.Audio;

namespace Tessivan.Engine.Platform;

/// <summary>A sound device that pulls its samples from the mixer.</summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>Opens the device and starts calling <see cref="AudioMixer.Read"/>; false when there is none.</summary>
    bool TryStart(AudioMixer mixer);
}
