using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Devices;

namespace Tessivan.Engine.Input.Actions;

/// <summary>How an action turns the movement of its controls into phases.</summary>
public enum ActionKind
{
    /// <summary>Starts on leaving rest, is performed on every change and cancelled back at rest.</summary>
    Value,

    /// <summary>Starts and is performed on a press, and is cancelled on the release.</summary>
    Button,

    /// <summary>Is performed on every change of any of its controls, with that control's value.</summary>
    PassThrough,
}

/// <summary>Something the player can ask for, whichever bound control they ask with.</summary>
public sealed class ControlAction
{
    private readonly List<ActionBinding> _bindings = [];
    private List<ActionSource> _sources = [];
    private InputHub? _hub;
    private long _seenStamp;
    private bool _changed;
    private bool _checkInitialState;

    internal ControlAction(ActionMap map, string name, ActionKind kind) => (Map, Name, Kind) = (map, name, kind);

    public event Action<ActionContext>? Started;
    public event Action<ActionContext>? Performed;
    public event Action<ActionContext>? Cancelled;

    public ActionMap Map { get; }
    public string Name { get; }
    public string Id => $"{Map.Name}/{Name}";
    public ActionKind Kind { get; }

    /// <summary>The kind of control that suits the action, such as "Button" or "Vector2".</summary>
    public string ExpectedControl { get; internal init; } = "";

    public string Interactions { get; internal init; } = "";

    /// <summary>Whether a control that is already held counts when the action is enabled.</summary>
    public bool ChecksInitialState { get; internal init; }

    /// <summary>
    /// A dead zone of the action's own for the sticks bound singly to it, in place of the engine's. A tilt beyond it
    /// arrives as the stick reports it, for rules that weigh the tilt themselves. Null keeps the engine's.
    /// </summary>
    public float? DeadZone { get; set; }

    public IReadOnlyList<ActionBinding> Bindings => _bindings;
    public bool Enabled => _hub is not null;

    /// <summary>Started and not yet cancelled.</summary>
    public bool InProgress { get; private set; }

    /// <summary>The current value; zero while disabled. A button's amount is its X.</summary>
    public Vector2 Value { get; private set; }

    public InputControl? ActiveControl { get; private set; }

    private bool IsActuated => Kind == ActionKind.Button ? Value.X >= InputControl.PressPoint : Value != Vector2.Zero;

    public void Enable() => Enable(ChecksInitialState);

    /// <param name="checksInitialState">Whether a control already held counts as a change once the action is on.</param>
    public void Enable(bool checksInitialState)
    {
        if (Enabled)
        {
            return;
        }

        _hub = Host.Input;
        _hub.Register(this);
        ResolveBindings();
        Sample();
        _changed = false;
        _checkInitialState = checksInitialState;
    }

    public void Disable()
    {
        _hub?.Unregister(this);
        _hub = null;
        _changed = false;
        Value = Vector2.Zero;
        Cancel();
    }

    /// <summary>Listens for the next button pressed on any device, and binds it in place of the bindings.</summary>
    public Rebinding StartRebinding(Action<Rebinding> onComplete) => new(this, Host.Input, onComplete);

    /// <summary>Puts a path in place of every binding that is not part of a composite; null restores them.</summary>
    public void OverrideBindings(string? path)
    {
        for (var i = 0; i < _bindings.Count; i++)
        {
            if (_bindings[i] is { IsComposite: false, IsPartOfComposite: false })
            {
                _bindings[i] = _bindings[i] with { OverridePath = path };
            }
        }

        ResolveBindings();
    }

    public void Add(ActionBinding binding)
    {
        _bindings.Add(binding with { Action = Name });
        ResolveBindings();
    }

    public override string ToString() => Id;

    internal void ResolveBindings()
    {
        if (_hub is not null)
        {
            _sources = ActionSource.Resolve(_bindings, Map.Asset.BindingMask, Map.Asset.Devices ?? _hub.Devices);
        }
    }

    internal void Sample()
    {
        ActionSource? leader = null;
        foreach (var source in _sources)
        {
            source.Read(DeadZone);
            if (leader is null || Leads(source, leader))
            {
                leader = source;
            }
        }

        var value = leader?.Value ?? Vector2.Zero;
        var touched = Kind == ActionKind.PassThrough && leader?.Latest?.Stamp > _seenStamp;
        _changed = value != Value || touched || (_checkInitialState && value != Vector2.Zero);
        var wasActuated = IsActuated;
        (Value, ActiveControl, _seenStamp) = (value, leader?.Latest, _hub!.Stamp);

        // A button held since before the action was enabled has to be released before it counts.
        _changed &= Kind != ActionKind.Button || wasActuated != IsActuated || _checkInitialState;
        _changed &= !(_hub.Keyboard.IsEditingText && ActiveControl?.Device == _hub.Keyboard && IsActuated);
        _checkInitialState = false;
    }

    internal void Announce()
    {
        if (!_changed)
        {
            return;
        }

        _changed = false;
        if (Kind == ActionKind.PassThrough)
        {
            Raise(Performed, ActionPhase.Performed);
        }
        else if (IsActuated)
        {
            Perform();
        }
        else
        {
            Cancel();
        }
    }

    private bool Leads(ActionSource source, ActionSource leader) => Kind == ActionKind.PassThrough
        ? source.Latest!.Stamp > leader.Latest!.Stamp
        : source.Value.LengthSquared() > leader.Value.LengthSquared();

    private void Perform()
    {
        if (!InProgress)
        {
            InProgress = true;
            Raise(Started, ActionPhase.Started);
        }

        // A handler of the start may have disabled the action.
        if (InProgress)
        {
            Raise(Performed, ActionPhase.Performed);
        }
    }

    private void Cancel()
    {
        if (InProgress)
        {
            InProgress = false;
            Raise(Cancelled, ActionPhase.Cancelled);
        }
    }

    private void Raise(Action<ActionContext>? handlers, ActionPhase phase)
    {
        var context = new ActionContext(this, phase, Value, ActiveControl);
        Callbacks.Raise(handlers, context);
        Map.RaiseTriggered(context);
    }
}
