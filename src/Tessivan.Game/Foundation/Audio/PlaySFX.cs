using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Audio;

/// <summary>Plays a sound when an authored response calls for it.</summary>
public sealed class PlaySFX : Component
{
    public required AudioEventSO audioEventSo;

    public void Play() => audioEventSo.Play();
}
