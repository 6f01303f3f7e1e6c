/*
 * Keeps the open controllers by SDL's identifier and turns their events into the engine's input
 * events. A device must be announced by its added event first, and events from one that is not
 * open give null. SDL reports a gamepad through joystick events as well, so those are used just
 * for devices opened as plain joysticks, or input would count twice. Each controller remembers its
 * sticks and directional pad, so that an event for one axis can be sent on as a whole position.
 */
using System.Numerics;
using SDL;
using Tessivan.Engine.Input;
using Tessivan.Engine.Input.Devices;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_GamepadType;
using static SDL.SDL3;

namespace Tessivan.Desktop.Input;

/// <summary>Opens gamepads and joysticks as they are plugged in, and translates their events.</summary>
internal sealed unsafe class Controllers
{
    private readonly Dictionary<SDL_JoystickID, Controller> _open = [];

    /// <summary>
    /// A null result means that there is nothing to post. Of a plain joystick's buttons, number 0
    /// alone is used, as its trigger.
    /// </summary>
    public InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_JOYSTICK_ADDED => Open(e.jdevice.which),
        SDL_EVENT_JOYSTICK_REMOVED => Close(e.jdevice.which),
        SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP =>
            Find(e.gbutton.which)?.GamepadButtonChanged((SDL_GamepadButton)e.gbutton.button, e.gbutton.down),
        SDL_EVENT_GAMEPAD_AXIS_MOTION =>
            Find(e.gaxis.which)?.GamepadAxisMoved((SDL_GamepadAxis)e.gaxis.axis, Amount(e.gaxis.value)),
        SDL_EVENT_JOYSTICK_AXIS_MOTION => Find(e.jaxis.which)?.JoystickAxisMoved(e.jaxis.axis, Amount(e.jaxis.value)),
        SDL_EVENT_JOYSTICK_BUTTON_DOWN or SDL_EVENT_JOYSTICK_BUTTON_UP
            when e.jbutton.button == 0 && Find(e.jbutton.which)?.Device is JoystickDevice joystick =>
            new ButtonMoved(joystick.Trigger, e.jbutton.down ? 1 : 0),
        SDL_EVENT_JOYSTICK_HAT_MOTION when Find(e.jhat.which)?.Device is JoystickDevice joystick =>
            new StickMoved(joystick.Hat, HatDirection(e.jhat.value)),
        _ => null,
    };

    /// <summary>
    /// A short reaches from -32768 to 32767, so the lowest value divides to slightly under -1 and
    /// is raised to -1. The highest gives exactly 1.
    /// </summary>
    private static float Amount(short axis) => Math.Max(-1, axis / (float)short.MaxValue);

    /// <summary>
    /// Each bit of the hat is one direction. Right and up together give (1, 1), and opposite
    /// directions cancel out to 0.
    /// </summary>
    private static Vector2 HatDirection(byte hat)
    {
        int Held(uint direction) => (hat & direction) != 0 ? 1 : 0;
        return new Vector2(Held(SDL_HAT_RIGHT) - Held(SDL_HAT_LEFT), Held(SDL_HAT_UP) - Held(SDL_HAT_DOWN));
    }

    private static GamepadKind KindOf(SDL_Gamepad* gamepad) => SDL_GetGamepadType(gamepad) switch
    {
        SDL_GAMEPAD_TYPE_XBOX360 or SDL_GAMEPAD_TYPE_XBOXONE => GamepadKind.Xbox,
        SDL_GAMEPAD_TYPE_PS3 or SDL_GAMEPAD_TYPE_PS4 or SDL_GAMEPAD_TYPE_PS5 => GamepadKind.PlayStation,
        _ => GamepadKind.Other,
    };

    private Controller? Find(SDL_JoystickID id) => _open.GetValueOrDefault(id);

    /// <summary>
    /// Both kinds of device arrive here by the joystick event, which SDL sends for gamepads too.
    /// </summary>
    private DeviceConnected? Open(SDL_JoystickID id)
    {
        var gamepad = SDL_IsGamepad(id) ? SDL_OpenGamepad(id) : null;
        // A gamepad that would not open as one is tried as a plain joystick. If that fails too,
        // device stays null and nothing is announced.
        InputDevice? device = gamepad is not null ? new GamepadDevice(KindOf(gamepad))
            : SDL_OpenJoystick(id) is not null ? new JoystickDevice()
            : null;
        // TryAdd refuses an identifier that is already open, so a repeated added event does not
        // announce the device twice.
        return device is not null && _open.TryAdd(id, new Controller(device)) ? new DeviceConnected(device) : null;
    }

    private DeviceDisconnected? Close(SDL_JoystickID id)
    {
        // The device may have failed to open, and then the game never heard of it and needs no
        // disconnection.
        if (!_open.Remove(id, out var controller))
        {
            return null;
        }

        // The handle is not stored, so it is looked up again by identifier and closed by the
        // function that matches how it was opened.
        if (controller.Device is GamepadDevice)
        {
            SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        }
        else
        {
            SDL_CloseJoystick(SDL_GetJoystickFromID(id));
        }

        return new DeviceDisconnected(controller.Device);
    }

    /// <summary>Remembers where each stick stands, because an event reports only one axis or direction.</summary>
    private sealed class Controller(InputDevice device)
    {
        /// <summary>
        /// Also holds the position of a plain joystick's single stick.
        /// </summary>
        private Vector2 _left;
        private Vector2 _right;
        /// <summary>
        /// The directions now held, as SDL's hat bits, so that HatDirection serves both the pad and
        /// a joystick's hat.
        /// </summary>
        private byte _dpad;

        public InputDevice Device => device;

        /// <summary>
        /// Valid for gamepads alone. The cast throws for a joystick, so the joystick path must not
        /// use it.
        /// </summary>
        private GamepadDevice Pad => (GamepadDevice)device;

        public InputEvent? GamepadButtonChanged(SDL_GamepadButton button, bool isDown)
        {
            InputEvent Button(GamepadButton name) => new ButtonMoved(Pad[name], isDown ? 1 : 0);
            InputEvent Dpad(uint direction)
            {
                // Sets or clears one bit and leaves the others. Pressing up and then right gives
                // (1, 1), and letting go of up leaves (1, 0).
                _dpad = (byte)(isDown ? _dpad | direction : _dpad & ~direction);
                return new StickMoved(Pad.Dpad, HatDirection(_dpad));
            }

            return button switch
            {
                SDL_GAMEPAD_BUTTON_SOUTH => Button(GamepadButton.ButtonSouth),
                SDL_GAMEPAD_BUTTON_EAST => Button(GamepadButton.ButtonEast),
                SDL_GAMEPAD_BUTTON_WEST => Button(GamepadButton.ButtonWest),
                SDL_GAMEPAD_BUTTON_NORTH => Button(GamepadButton.ButtonNorth),
                SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Button(GamepadButton.LeftShoulder),
                SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Button(GamepadButton.RightShoulder),
                SDL_GAMEPAD_BUTTON_LEFT_STICK => Button(GamepadButton.LeftStickPress),
                SDL_GAMEPAD_BUTTON_RIGHT_STICK => Button(GamepadButton.RightStickPress),
                SDL_GAMEPAD_BUTTON_START => Button(GamepadButton.Start),
                SDL_GAMEPAD_BUTTON_BACK => Button(GamepadButton.Select),
                SDL_GAMEPAD_BUTTON_DPAD_UP => Dpad(SDL_HAT_UP),
                SDL_GAMEPAD_BUTTON_DPAD_DOWN => Dpad(SDL_HAT_DOWN),
                SDL_GAMEPAD_BUTTON_DPAD_LEFT => Dpad(SDL_HAT_LEFT),
                SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Dpad(SDL_HAT_RIGHT),
                _ => null,
            };
        }

        /// <summary>
        /// Each stick case stores the changed axis and sends both. With the left stick at (0.5, 0),
        /// a vertical amount of -0.3 sends (0.5, 0.3), because SDL counts downwards and the game
        /// upwards. Triggers are sent as buttons with a partial amount.
        /// </summary>
        public InputEvent? GamepadAxisMoved(SDL_GamepadAxis axis, float amount) => axis switch
        {
            SDL_GAMEPAD_AXIS_LEFTX => new StickMoved(Pad.LeftStick, _left = _left with { X = amount }),
            SDL_GAMEPAD_AXIS_LEFTY => new StickMoved(Pad.LeftStick, _left = _left with { Y = -amount }),
            SDL_GAMEPAD_AXIS_RIGHTX => new StickMoved(Pad.RightStick, _right = _right with { X = amount }),
            SDL_GAMEPAD_AXIS_RIGHTY => new StickMoved(Pad.RightStick, _right = _right with { Y = -amount }),
            SDL_GAMEPAD_AXIS_LEFT_TRIGGER => new ButtonMoved(Pad[GamepadButton.LeftTrigger], amount),
            SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => new ButtonMoved(Pad[GamepadButton.RightTrigger], amount),
            _ => null,
        };

        /// <summary>
        /// Matching on the device as well drops the joystick events of gamepads. Axes after the
        /// first two are ignored.
        /// </summary>
        public InputEvent? JoystickAxisMoved(int axis, float amount) => (device, axis) switch
        {
            (JoystickDevice joystick, 0) => new StickMoved(joystick.Stick, _left = _left with { X = amount }),
            (JoystickDevice joystick, 1) => new StickMoved(joystick.Stick, _left = _left with { Y = -amount }),
            _ => null,
        };
    }
}
