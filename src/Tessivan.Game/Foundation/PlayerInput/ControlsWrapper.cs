/*
 * Forwards to an action asset and adds named access to its UI map and control schemes. The binding
 * mask, devices and enabled state live in the asset, not here. The constructor keeps the asset it
 * is given, so making a private copy is up to the derived class.
 */
using System.Collections;
using Tessivan.Engine.Input.Actions;
using Tessivan.Engine.Input.Devices;

namespace Tessivan.Game.Foundation.PlayerInput;

/// <summary>Typed access to a private copy of an action asset, so that each owner enables its own.</summary>
public abstract partial class ControlsWrapper(ActionAsset actions) : IEnumerable<ControlAction>, IDisposable
{
    public ActionAsset asset { get; } = actions;
    public UIActions UI { get; } = new(actions.Map("UI"));

    public ActionBinding? bindingMask { get => asset.BindingMask; set => asset.BindingMask = value; }
    public IReadOnlyList<InputDevice>? devices { get => asset.Devices; set => asset.Devices = value; }
    public IReadOnlyList<ControlScheme> controlSchemes => asset.ControlSchemes;
    public IEnumerable<ActionBinding> bindings => asset.Bindings;

    /// <summary>
    /// Each scheme is looked up on first use and then kept, whereas the UI map is fetched at
    /// construction.
    /// </summary>
    public ControlScheme KeyboardMouseScheme => field ??= asset.Scheme("Keyboard&Mouse");
    public ControlScheme GamepadScheme => field ??= asset.Scheme("Gamepad");
    public ControlScheme TouchScheme => field ??= asset.Scheme("Touch");
    public ControlScheme JoystickScheme => field ??= asset.Scheme("Joystick");
    public ControlScheme XRScheme => field ??= asset.Scheme("XR");

    /// <summary>
    /// Compares owning assets, not names, so a namesake from another asset does not count.
    /// </summary>
    public bool Contains(ControlAction action) => action.Map.Asset == asset;

    public ControlAction? FindAction(string actionNameOrId, bool throwIfNotFound = false) =>
        throwIfNotFound ? asset[actionNameOrId] : asset.FindAction(actionNameOrId);

    public int FindBinding(ActionBinding bindingMask, out ControlAction? action) =>
        asset.FindBinding(bindingMask, out action);

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    /// <summary>
    /// Disposing only disables the actions; the asset itself is not released.
    /// </summary>
    public void Dispose() => asset.Disable();

    public IEnumerator<ControlAction> GetEnumerator() => asset.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
