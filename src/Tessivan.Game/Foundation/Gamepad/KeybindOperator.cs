/*
 * Keeps one LatestSubscriberEvent per action in a table held for the game. The first subscriber
 * enables the action and hooks it up, later ones only join the list, and the last to leave undoes
 * both.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Actions;

namespace Tessivan.Game.Foundation.Gamepad;

/// <summary>Routes an input action to whoever asked for it last, and keeps it enabled while anyone wants it.</summary>
public static class KeybindOperator
{
    private static readonly GameLocal<Dictionary<ActionReference, LatestSubscriberEvent>> Keybinds = new(() => []);

    public static void Subscribe(ActionReference action, Action callback)
    {
        if (!Keybinds.Value.TryGetValue(action, out var keybind))
        {
            keybind = Keybinds.Value[action] = new LatestSubscriberEvent();
            action.Action.Enable();
            action.Action.Performed += keybind.Invoke;
        }

        keybind.Subscribe(callback);
    }

    public static void Unsubscribe(ActionReference action, Action callback)
    {
        if (!Keybinds.Value.TryGetValue(action, out var keybind))
        {
            // Unsubscribing from an action nobody holds is harmless.
            return;
        }

        keybind.Unsubscribe(callback);
        if (!keybind.HasSubscribers)
        {
            // Unhooked before the entry is dropped, since the next subscriber gets a new entry and
            // this one could no longer be reached.
            action.Action.Performed -= keybind.Invoke;
            Keybinds.Value.Remove(action);
            action.Action.Disable();
        }
    }
}
