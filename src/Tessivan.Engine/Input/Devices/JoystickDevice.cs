namespace Tessivan.Engine.Input.Devices;

/// <summary>A controller that is not laid out like a gamepad: one stick, a hat and a trigger.</summary>
public sealed class JoystickDevice : InputDevice
{
    public JoystickDevice() : base("Joystick")
    {
        Stick = new StickControl(this, "stick");
        Hat = new StickControl(this, "hat", "Hatswitch");
        Trigger = new InputControl(this, "trigger", true, "Submit");
    }

    public StickControl Stick { get; }
    public StickControl Hat { get; }
    public InputControl Trigger { get; }
}
