using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Events;

/// <summary>Makes event listeners while the game runs.</summary>
public static class GameEventSOResponder
{
    /// <summary>Puts a listener with an empty response on a new object in the current scene.</summary>
    public static GameEventListener CreateListener(GameEventSO gameEvent)
    {
        var listener = new GameEventListener { Event = gameEvent, Response = () => { } };
        Host.Scenes.Add(new SceneObject("Event Listener").With(listener));
        return listener;
    }
}
