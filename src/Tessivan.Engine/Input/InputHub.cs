using System.Numerics;
using Tessivan.Engine.Input.Actions;
using Tessivan.Engine.Input.Devices;

namespace Tessivan.Engine.Input;

/// <summary>Turns queued input events into device state and action phases, once a frame.</summary>
/// <remarks>
/// A frame takes events up to and including the first that presses or releases something; the rest wait. So code
/// that polls sees every press and release, at the position where it happened, however slow the frame was. Typing
/// into a field is the exception: the field reads the keyboard's strokes in order, so a burst of it is taken whole,
/// up to a key that ends the edit. Outside a field, a backlog of more presses than a person could make is a burst,
/// and its older presses are dropped, as an overflowing keyboard buffer drops them.
/// </remarks>
public sealed class InputHub
{
    // Waiting presses beyond this are more than anyone makes in the frames it takes to answer them.
    private const int MostWaitingPresses = 8;

    private readonly Queue<InputEvent> _queue = [];
    private readonly List<InputDevice> _devices = [];
    private readonly List<InputControl> _changed = [];
    private readonly List<ControlAction> _actions = [];
    private readonly List<ControlAction> _dispatching = [];
    private bool _sawEdge;
    private bool _needsDispatch;
    private bool _overflowing;

    public InputHub()
    {
        Attach(Mouse);
        Attach(Keyboard);
        Attach(Touch);
    }

    public event Action<InputDevice, DeviceChange>? DeviceChanged;

    /// <summary>Any button of any device went down. Raised after the frame's actions.</summary>
    public event Action<InputControl>? ButtonPressed;

    public MouseDevice Mouse { get; } = new();
    public KeyboardDevice Keyboard { get; } = new();
    public TouchDevice Touch { get; } = new();
    public IReadOnlyList<InputDevice> Devices => _devices;

    /// <summary>The first connected gamepad.</summary>
    public GamepadDevice? Gamepad { get; private set; }

    /// <summary>Whether the first finger, rather than the mouse, pointed last.</summary>
    public bool PointerIsTouch { get; private set; }

    public Vector2 PointerPosition => PointerIsTouch ? Touch.Primary.Position : Mouse.Position;
    public InputControl PointerPress => PointerIsTouch ? Touch.Primary.Press : Mouse.Left;

    /// <summary>Whether any event arrived in this frame.</summary>
    public bool HadEvents { get; private set; }

    public bool HasPendingEvents => _queue.Count > 0;

    internal long Stamp { get; private set; }

    public void Post(InputEvent input) => _queue.Enqueue(input);

    internal void Update()
    {
        // The wheel comes to rest between frames, so that turning it in two frames running starts its action twice.
        Settle();
        Dispatch();

        if (!Keyboard.IsEditingText)
        {
            DropBurst();
        }

        _sawEdge = false;
        HadEvents = _queue.Count > 0;
        while (!_sawEdge && _queue.TryDequeue(out var input))
        {
            Apply(input);
            _sawEdge &= !IsTyping(input);
        }

        Dispatch();
        if (_changed.Find(control => control.WasPressed) is { } pressed)
        {
            Callbacks.Raise(ButtonPressed, pressed);
        }
    }

    internal void NoteChange(InputControl control)
    {
        control.Stamp = ++Stamp;
        _changed.Add(control);
        _sawEdge |= control.WasPressed || control.WasReleased;
        _needsDispatch = true;
    }

    internal void Register(ControlAction action)
    {
        _actions.Add(action);
        _needsDispatch = true;
    }

    internal void Unregister(ControlAction action) => _actions.Remove(action);

    private void Settle()
    {
        Mouse.Settle();
        Touch.Settle();
        Keyboard.Settle();
        foreach (var control in _changed)
        {
            control.EndFrame();
        }

        _changed.Clear();
    }

    // Each press goes with its release, and the auto-repeats between, so that no key or button is left in another
    // state, and what stays keeps its order. The newest press stays too. Once a burst is seen, its presses keep being
    // dropped until the queue has run dry, so that the game answers within a frame or two of the burst's end.
    private void DropBurst()
    {
        _overflowing &= _queue.Count > 0;
        if (!_overflowing && _queue.Count <= 2 * MostWaitingPresses)
        {
            return;
        }

        var waiting = _queue.ToArray();
        Dictionary<InputControl, bool> down = [];
        Dictionary<InputControl, List<int>> open = [];
        List<List<int>> presses = [];
        for (var i = 0; i < waiting.Length; i++)
        {
            if (ButtonOf(waiting[i]) is not var (button, isDown))
            {
                continue;
            }

            var wasDown = down.TryGetValue(button, out var state) ? state : button.IsPressed;
            down[button] = isDown;
            if (open.TryGetValue(button, out var held))
            {
                held.Add(i);
                if (!isDown)
                {
                    presses.Add(held);
                    open.Remove(button);
                }
            }
            else if (isDown && !wasDown)
            {
                open[button] = [i];
            }
        }

        _overflowing |= presses.Count > MostWaitingPresses;
        if (!_overflowing || presses.Count < 2)
        {
            return;
        }

        var drop = new bool[waiting.Length];
        var newest = presses.MaxBy(static press => press[0]);
        foreach (var press in presses)
        {
            foreach (var i in press)
            {
                drop[i] = press != newest;
            }
        }

        _queue.Clear();
        for (var i = 0; i < waiting.Length; i++)
        {
            if (!drop[i])
            {
                _queue.Enqueue(waiting[i]);
            }
        }
    }

    private (InputControl Button, bool IsDown)? ButtonOf(InputEvent input) => input switch
    {
        KeyChanged key => (Keyboard[key.Key], key.IsDown),
        MouseButtonChanged click => (Mouse[click.Button], click.IsDown),
        _ => null,
    };

    // While a field is edited the keys drive no actions, and nothing but the field reads them.
    private bool IsTyping(InputEvent input) => Keyboard.IsEditingText && input switch
    {
        TextTyped => true,
        KeyChanged { IsDown: true, Key: Key.Enter or Key.NumpadEnter or Key.Escape } => false,
        KeyChanged => true,
        _ => false,
    };

    private void Apply(InputEvent input)
    {
        switch (input)
        {
            case MouseMoved moved:
                Mouse.MoveTo(moved.Position);
                PointerIsTouch &= Touch.Primary.Press.IsPressed;
                break;
            case MouseButtonChanged button:
                Mouse[button.Button].Set(button.IsDown);
                PointerIsTouch &= Touch.Primary.Press.IsPressed;
                break;
            case WheelTurned wheel:
                Mouse.Turn(wheel.Notches);
                break;
            case TouchChanged touch:
                PointerIsTouch |= Touch.Apply(touch) == Touch.Primary && !Mouse.Left.IsPressed;
                break;
            case KeyChanged key:
                Keyboard.Apply(key);
                break;
            case TextTyped typed:
                Keyboard.Type(typed.Text);
                break;
            case ButtonMoved moved:
                moved.Button.Set(new Vector2(moved.Amount, 0));
                break;
            case StickMoved moved:
                moved.Stick.Tilt(moved.Tilt);
                break;
            case DeviceConnected connected when !_devices.Contains(connected.Device):
                Attach(connected.Device);
                AnnounceChange(connected.Device, DeviceChange.Added);
                break;
            case DeviceDisconnected disconnected when _devices.Remove(disconnected.Device):
                disconnected.Device.Hub = null;
                AnnounceChange(disconnected.Device, DeviceChange.Removed);
                break;
        }
    }

    private void Attach(InputDevice device)
    {
        device.Hub = this;
        _devices.Add(device);
    }

    private void AnnounceChange(InputDevice device, DeviceChange change)
    {
        Gamepad = _devices.OfType<GamepadDevice>().FirstOrDefault();
        _actions.ForEach(action => action.ResolveBindings());
        _needsDispatch = true;
        Callbacks.Raise(DeviceChanged, device, change);
    }

    private void Dispatch()
    {
        if (!_needsDispatch)
        {
            return;
        }

        // Every action has its new value before any handler runs, and handlers may enable and disable actions.
        _needsDispatch = false;
        _dispatching.AddRange(_actions);
        _dispatching.ForEach(static action => action.Sample());
        _dispatching.ForEach(static action => action.Announce());
        _dispatching.Clear();
    }
}
