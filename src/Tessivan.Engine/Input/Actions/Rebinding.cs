using Tessivan.Engine.Input.Devices;

namespace Tessivan.Engine.Input.Actions;

/// <summary>Waits for the player to press the control that an action is to use. Dispose it to stop waiting.</summary>
public sealed class Rebinding : IDisposable
{
    private readonly InputHub _hub;
    private readonly Action<Rebinding> _onComplete;

    internal Rebinding(ControlAction action, InputHub hub, Action<Rebinding> onComplete)
    {
        (Action, _hub, _onComplete) = (action, hub, onComplete);
        hub.ButtonPressed += Complete;
    }

    public ControlAction Action { get; }
    public InputControl? SelectedControl { get; private set; }

    public void Dispose() => _hub.ButtonPressed -= Complete;

    private void Complete(InputControl control)
    {
        Dispose();
        SelectedControl = control;
        Action.OverrideBindings(control.Path);
        _onComplete(this);
    }
}
