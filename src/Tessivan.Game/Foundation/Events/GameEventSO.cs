namespace Tessivan.Game.Foundation.Events;

/// <summary>A plain signal, answered by listener components from the newest to the oldest.</summary>
public sealed class GameEventSO : CustomEvent, IGameEventSO
{
    private readonly List<GameEventListener> _listeners = [];

    public GameEventSO(string name = "") => Name = name;

    public override void Raise()
    {
        // Responses may add and remove listeners. One that leaves before its turn is skipped.
        GameEventListener[] listeners = [.. _listeners];
        for (var i = listeners.Length - 1; i >= 0; i--)
        {
            if (_listeners.Contains(listeners[i]))
            {
                listeners[i].OnEventRaised();
            }
        }
    }

    public override void RegisterListener(GameEventListener listener)
    {
        if (!_listeners.Contains(listener))
        {
            _listeners.Add(listener);
        }
    }

    public override void UnregisterListener(GameEventListener listener) => _listeners.Remove(listener);
}
