/*
 * Ties a response to a shared event by registering itself on enabling; the event then calls
 * OnEventRaised until disabling removes it.
 */
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Events;

/// <summary>Runs a response whenever an event is raised.</summary>
public sealed class GameEventListener : Component
{
    public required CustomEvent Event;
    public required Action Response;

    public void OnEventRaised() => Response();

    protected override void OnEnable() => Event.RegisterListener(this);

    protected override void OnDisable() => Event.UnregisterListener(this);
}
