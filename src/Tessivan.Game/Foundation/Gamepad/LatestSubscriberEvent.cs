/*
 * Keeps callbacks in order of subscription and calls the last; when it leaves, the one before
 * takes over.
 */
using Tessivan.Engine.Input.Actions;

namespace Tessivan.Game.Foundation.Gamepad;

/// <summary>An event that only its most recent subscriber hears.</summary>
public sealed class LatestSubscriberEvent
{
    private readonly List<Action> _subscribers = [];

    public bool HasSubscribers => _subscribers.Count > 0;

    public void Subscribe(Action callback) => _subscribers.Add(callback);

    /// <summary>
    /// Removes the oldest equal entry: A, B, A becomes B, A.
    /// </summary>
    public void Unsubscribe(Action callback) => _subscribers.Remove(callback);

    public void Invoke() => _subscribers.LastOrDefault()?.Invoke();

    public void Invoke(ActionContext context) => Invoke();
}
