/*
 * Connects listener objects to the actions of one map and disconnects them again. A derived class
 * supplies HandlersOf, and both adding and removing pair its array with the map's actions by
 * position. The list of registered listeners keeps each one subscribed only once, and lets
 * SetCallbacks replace them all.
 */
using Tessivan.Engine.Input.Actions;

namespace Tessivan.Game.Foundation.PlayerInput;

/// <summary>Typed access to one action map, and the objects that listen to all of its actions.</summary>
public abstract class MapView<TCallbacks>(ActionMap map) where TCallbacks : class
{
    private readonly List<TCallbacks> _registered = [];

    public bool enabled => map.Enabled;

    public static implicit operator ActionMap(MapView<TCallbacks> view) => view.Get();

    public ActionMap Get() => map;

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    public void AddCallbacks(TCallbacks? instance)
    {
        if (instance is null || _registered.Contains(instance))
        {
            return;
        }

        _registered.Add(instance);
        // Zip stops at the shorter side without an error, so an array that is too short leaves the
        // map's last actions unheard. One handler serves all three events of its action.
        foreach (var (action, handler) in map.Actions.Zip(HandlersOf(instance)))
        {
            action.Started += handler;
            action.Performed += handler;
            action.Cancelled += handler;
        }
    }

    public void RemoveCallbacks(TCallbacks instance)
    {
        if (_registered.Remove(instance))
        {
            UnregisterCallbacks(instance);
        }
    }

    public void SetCallbacks(TCallbacks? instance)
    {
        _registered.ForEach(UnregisterCallbacks);
        _registered.Clear();
        AddCallbacks(instance);
    }

    /// <summary>The instance's handler for each action, in the map's order.</summary>
    protected abstract Action<ActionContext>[] HandlersOf(TCallbacks instance);

    private void UnregisterCallbacks(TCallbacks instance)
    {
        // HandlersOf builds new delegates here, yet -= still finds the ones added earlier, because
        // delegates with the same target and method are equal.
        foreach (var (action, handler) in map.Actions.Zip(HandlersOf(instance)))
        {
            action.Started -= handler;
            action.Performed -= handler;
            action.Cancelled -= handler;
        }
    }
}
