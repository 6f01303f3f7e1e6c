using Tessivan.Engine.Audio;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Audio;

/// <summary>Plays a sound on its object's own source when the object starts.</summary>
public sealed class OnAwakeSFX : Component
{
    public required AudioEventSO SFXToPlay;

    private AudioSource _audioSource = null!;

    protected override void OnCreate() => _audioSource = Get<AudioSource>();

    protected override void OnStart() => SFXToPlay.Play(_audioSource);
}
