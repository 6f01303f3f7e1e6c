/*
 * Gives subclasses select and deselect hooks by listening to a SelectBroadcaster on the parent
 * object. Creation finds the parent and broadcaster, and enabling subscribes to both its events
 * and to device changes. GamepadAvailable is a stored answer, refreshed on enabling and on every
 * device change.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Foundation.Gamepad;

/// <summary>Reacts to the selection of its parent, which carries a <see cref="SelectBroadcaster"/>.</summary>
public abstract class SelectableChild : Component
{
    private SelectBroadcaster? _selectBroadcaster;

    protected SceneObject? Parent { get; private set; }

    protected bool GamepadAvailable { get; private set; }

    public void CheckConnection() => GamepadAvailable = Helpers.CheckIfGamepadAvailable();

    protected abstract void OnSelect();

    protected abstract void OnDeselect();

    protected override void OnCreate()
    {
        Parent = SceneObject.Parent;
        _selectBroadcaster = Parent?.Find<SelectBroadcaster>();
        // A missing broadcaster is logged and leaves the component idle: no hook is called through
        // it and GamepadAvailable stays false.
        if (_selectBroadcaster is null)
        {
            Log.Error("GamepadConnectOnSelect: SelectBroadcaster not found on parent object");
        }
    }

    protected override void OnEnable()
    {
        if (_selectBroadcaster is not null)
        {
            _selectBroadcaster.OnSelected += OnSelect;
            _selectBroadcaster.OnDeselected += OnDeselect;
            Host.Input.DeviceChanged += OnDeviceChange;
            // A pad may have come or gone while this was disabled and not listening.
            CheckConnection();
        }
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable, so overrides must call the base or the hooks stay subscribed.
        if (_selectBroadcaster is not null)
        {
            _selectBroadcaster.OnSelected -= OnSelect;
            _selectBroadcaster.OnDeselected -= OnDeselect;
            Host.Input.DeviceChanged -= OnDeviceChange;
        }
    }

    private void OnDeviceChange(InputDevice device, DeviceChange change) => CheckConnection();
}
