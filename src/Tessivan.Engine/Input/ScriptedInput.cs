using System.Numerics;
using Tessivan.Engine.Input.Devices;

namespace Tessivan.Engine.Input;

/// <summary>Plays a person's part on a headless game. Each call steps frames until the game has seen it.</summary>
public sealed class ScriptedInput(InputHub hub, Action stepFrame)
{
    private const int GlideFrames = 8;

    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
        {
            hub.Post(input);
        }

        // Bounded, because a game that has quit takes no more events.
        for (var frame = 0; frame < events.Length && hub.HasPendingEvents; frame++)
        {
            stepFrame();
        }
    }

    public void MoveTo(Vector2 position) => Send(new MouseMoved(position));

    /// <summary>Moves the mouse in a straight line over several frames.</summary>
    public void GlideTo(Vector2 position, int frames = GlideFrames)
    {
        var start = hub.Mouse.Position;
        for (var frame = 1; frame <= frames; frame++)
        {
            MoveTo(Vector2.Lerp(start, position, (float)frame / frames));
        }
    }

    public void MouseDown(MouseButton button = MouseButton.Left) => Send(new MouseButtonChanged(button, true));

    public void MouseUp(MouseButton button = MouseButton.Left) => Send(new MouseButtonChanged(button, false));

    public void Click(Vector2 position, MouseButton button = MouseButton.Left)
    {
        MoveTo(position);
        MouseDown(button);
        MouseUp(button);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = GlideFrames, MouseButton button = MouseButton.Left)
    {
        MoveTo(from);
        MouseDown(button);
        GlideTo(to, frames);
        MouseUp(button);
    }

    public void Wheel(float notches) => Send(new WheelTurned(new Vector2(0, notches)));

    /// <summary>Puts a finger down, or moves one that is down.</summary>
    public void Touch(Vector2 position, int finger = 0) => Send(new TouchChanged(finger, position, true));

    public void Lift(Vector2 position, int finger = 0) => Send(new TouchChanged(finger, position, false));

    public void Tap(Vector2 position)
    {
        Touch(position);
        Lift(position);
    }

    public void KeyDown(Key key) => Send(new KeyChanged(key, true));

    public void KeyUp(Key key) => Send(new KeyChanged(key, false));

    public void Press(Key key) => Send(new KeyChanged(key, true), new KeyChanged(key, false));

    public void Type(string text) => Send(new TextTyped(text));

    public GamepadDevice ConnectGamepad(GamepadKind kind = GamepadKind.Xbox)
    {
        var gamepad = new GamepadDevice(kind);
        Send(new DeviceConnected(gamepad));
        return gamepad;
    }

    public void Disconnect(InputDevice device) => Send(new DeviceDisconnected(device));

    /// <summary>Presses and releases a button of the first gamepad.</summary>
    public void Press(GamepadButton button) =>
        Send(new ButtonMoved(Gamepad[button], 1), new ButtonMoved(Gamepad[button], 0));

    /// <summary>Presses and releases a direction of the first gamepad's directional pad.</summary>
    public void PressDpad(Vector2 direction) =>
        Send(new StickMoved(Gamepad.Dpad, direction), new StickMoved(Gamepad.Dpad, Vector2.Zero));

    /// <summary>Holds the first gamepad's left stick at a tilt; zero lets it go.</summary>
    public void TiltStick(Vector2 tilt) => Send(new StickMoved(Gamepad.LeftStick, tilt));

    public void FlickStick(Vector2 direction)
    {
        TiltStick(direction);
        TiltStick(Vector2.Zero);
    }

    private GamepadDevice Gamepad => hub.Gamepad ?? throw new InvalidOperationException("No gamepad is connected.");
}
