using System.Numerics;
using Tessivan.Engine.Input.Devices;

namespace Tessivan.Engine.Input;

/// <summary>Something the player did, as a window or a script reports it. Positions are screen pixels, Y up.</summary>
public abstract record InputEvent;

public sealed record MouseMoved(Vector2 Position) : InputEvent;

public sealed record MouseButtonChanged(MouseButton Button, bool IsDown) : InputEvent;

/// <summary>One notch of the wheel is 1; away from the player is positive Y.</summary>
public sealed record WheelTurned(Vector2 Notches) : InputEvent;

/// <summary>A finger landed, moved or lifted. Its number only has to be unique while it is down.</summary>
public sealed record TouchChanged(long Finger, Vector2 Position, bool IsDown) : InputEvent;

/// <summary>A key went down or up. Down for a key that is already down is the keyboard's auto-repeat.</summary>
public sealed record KeyChanged(Key Key, bool IsDown) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;

public sealed record DeviceConnected(InputDevice Device) : InputEvent;

public sealed record DeviceDisconnected(InputDevice Device) : InputEvent;

/// <summary>A button or trigger of a gamepad or joystick moved; 0 is released and 1 fully pressed.</summary>
public sealed record ButtonMoved(InputControl Button, float Amount) : InputEvent;

/// <summary>A stick or a directional pad moved; each axis runs from -1 to 1.</summary>
public sealed record StickMoved(StickControl Stick, Vector2 Tilt) : InputEvent;
