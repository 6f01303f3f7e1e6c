/*
 * Reads the devices into one direction, then does at most one thing per update: submit, else
 * cancel, else move. Submit goes to the selected object alone, cancel to the nearest object from
 * it upwards that handles it, and a move to Navigator. The held direction and the time of its next
 * repeat are kept between updates.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input;
using Tessivan.Engine.Input.Devices;

namespace Tessivan.Engine.UI.Events;

/// <summary>Turns keys, pads and joysticks into moves of the selection, confirms and cancels.</summary>
internal sealed class FocusRouter
{
    private const float RepeatDelay = 0.45f;
    private const float RepeatInterval = 0.11f;

    private Vector2 _held;
    private float _nextRepeat;

    public void Update(InputHub input, InterfaceEvents events)
    {
        // A direction still held must get past here without new events, or it would not repeat.
        if (!input.HadEvents && _held == Vector2.Zero)
        {
            return;
        }

        // Runs before the Enabled check so that _held follows the devices while input is off. A
        // direction held throughout is then not taken for a new press when input returns.
        bool moves = IsMoveDue(ReadDirection(input));
        if (!events.Enabled)
        {
            return;
        }

        if (moves || WasPressed(input, "Submit") || WasPressed(input, "Cancel"))
        {
            (events.IsSteeredByKeys, events.IsUntouched) = (true, false);
        }

        if (WasPressed(input, "Submit"))
        {
            // A press refused here, as in the frame the selection was made, is still used up: no
            // cancel or move follows it.
            if (events.TakesConfirm())
            {
                Delivery.Send<ISubmit>(events.Selected, static handler => handler.OnSubmit());
            }
        }
        else if (WasPressed(input, "Cancel"))
        {
            Delivery.Send<ICancel>(Delivery.Nearest<ICancel>(events.Selected), static handler => handler.OnCancel());
        }
        else if (moves)
        {
            Log.Guard(_held, static direction => Host.Events.Navigator.Move(direction));
        }
    }

    private static bool WasPressed(InputHub input, string usage)
    {
        foreach (var device in input.Devices)
        {
            // Typing into a text field must not confirm or cancel, while other devices still
            // count.
            if (device is KeyboardDevice { IsEditingText: true })
            {
                continue;
            }

            for (int i = 0; i < device.Controls.Count; i++)
            {
                if (device.Controls[i].WasPressed && device.Controls[i].Usage == usage)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static Vector2 ReadDirection(InputHub input)
    {
        var tilt = Vector2.Zero;
        for (int i = 0; i < input.Devices.Count; i++)
        {
            tilt += input.Devices[i] switch
            {
                GamepadDevice pad => pad.Dpad.Value + pad.LeftStick.Value + pad.RightStick.Value,
                JoystickDevice joystick => joystick.Stick.Value + joystick.Hat.Value,
                KeyboardDevice { IsEditingText: false } keys => new Vector2(
                    Held(keys, Key.RightArrow, Key.D) - Held(keys, Key.LeftArrow, Key.A),
                    Held(keys, Key.UpArrow, Key.W) - Held(keys, Key.DownArrow, Key.S)),
                _ => Vector2.Zero,
            };
        }

        // Only the stronger axis counts, and a tie goes to vertical: past the press point, a tilt
        // of (1, 1) gives (0, 1).
        var axis = Math.Abs(tilt.X) > Math.Abs(tilt.Y) ? Axis.Horizontal : Axis.Vertical;
        return tilt.Length() >= InputControl.PressPoint
            ? Vector2.Zero.With(axis, Math.Sign(tilt.Along(axis)))
            : Vector2.Zero;
    }

    private static int Held(KeyboardDevice keys, Key arrow, Key letter) =>
        keys[arrow].IsPressed || keys[letter].IsPressed ? 1 : 0;

    private bool IsMoveDue(Vector2 direction)
    {
        float now = Host.Time.UnscaledElapsed;
        bool isNew = direction != _held;
        _held = direction;
        if (direction == Vector2.Zero || (!isNew && now < _nextRepeat))
        {
            return false;
        }

        // Held from 0 s, a direction moves at 0, 0.45, 0.56 and 0.67 s if updates land on those
        // times. Counting from now means a slow frame brings one move, not a burst.
        _nextRepeat = now + (isNew ? RepeatDelay : RepeatInterval);
        return true;
    }
}
