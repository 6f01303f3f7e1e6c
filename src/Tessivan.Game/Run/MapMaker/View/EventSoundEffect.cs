/*
 * Hooks the sound's Play straight onto the event while the component is enabled, so the event's
 * parameter has no say in what is played.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Audio;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Run.MapMaker.View;

/// <summary>Plays a sound each time an event is raised.</summary>
public sealed class EventSoundEffect : Component
{
    public required CSharpEventSO myEvent;
    public required AudioEventSO soundEffect;

    protected override void OnEnable() => myEvent.OnEventRaised += soundEffect.Play;

    protected override void OnDisable() => myEvent.OnEventRaised -= soundEffect.Play;
}
