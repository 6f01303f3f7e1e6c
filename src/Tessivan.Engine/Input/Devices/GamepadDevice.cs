namespace Tessivan.Engine.Input.Devices;

/// <summary>The family of a gamepad, which decides the glyphs on its buttons.</summary>
public enum GamepadKind
{
    Other,
    Xbox,
    PlayStation,
}

/// <summary>A button of a gamepad. A binding path spells it in camel case.</summary>
public enum GamepadButton
{
    ButtonSouth,
    ButtonEast,
    ButtonWest,
    ButtonNorth,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    LeftStickPress,
    RightStickPress,
    Start,
    Select,
}

/// <summary>A gamepad with the usual two sticks, directional pad and buttons.</summary>
public sealed class GamepadDevice : InputDevice
{
    private readonly InputControl[] _buttons;

    public GamepadDevice(GamepadKind kind) : base("Gamepad")
    {
        Kind = kind;
        LeftStick = new StickControl(this, "leftStick");
        RightStick = new StickControl(this, "rightStick");
        Dpad = new StickControl(this, "dpad");
        _buttons = ButtonsFor<GamepadButton>(button => button switch
        {
            GamepadButton.ButtonSouth => "Submit",
            GamepadButton.ButtonEast => "Cancel",
            _ => null,
        });
    }

    public GamepadKind Kind { get; }
    public StickControl LeftStick { get; }
    public StickControl RightStick { get; }
    public StickControl Dpad { get; }

    public InputControl this[GamepadButton button] => _buttons[(int)button];
}
