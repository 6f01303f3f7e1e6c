namespace Tessivan.Engine.Input.Actions;

/// <summary>A named group of actions that are switched on and off together.</summary>
public sealed class ActionMap
{
    private readonly List<ControlAction> _actions = [];

    internal ActionMap(ActionAsset asset, string name) => (Asset, Name) = (asset, name);

    /// <summary>Any phase of any action of the map.</summary>
    public event Action<ActionContext>? ActionTriggered;

    public ActionAsset Asset { get; }
    public string Name { get; }
    public IReadOnlyList<ControlAction> Actions => _actions;

    /// <summary>Whether any of its actions is enabled.</summary>
    public bool Enabled => _actions.Exists(action => action.Enabled);

    public ControlAction this[string name] => _actions.Find(action => action.Name == name)
        ?? throw new KeyNotFoundException($"The map '{Name}' has no action '{name}'.");

    public void Enable() => _actions.ForEach(action => action.Enable());

    public void Disable() => _actions.ForEach(action => action.Disable());

    internal void Add(ControlAction action) => _actions.Add(action);

    internal void RaiseTriggered(ActionContext context) => Callbacks.Raise(ActionTriggered, context);
}
