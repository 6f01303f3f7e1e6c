using System.Numerics;

namespace Tessivan.Engine.Input.Devices;

/// <summary>One button, axis pair or position of a device. A button keeps its amount in X.</summary>
public class InputControl
{
    public const float PressPoint = 0.5f;

    internal InputControl(InputDevice device, string name, bool isButton, string? usage = null)
    {
        Device = device;
        Name = name;
        IsButton = isButton;
        Usage = usage;
        device.Add(this);
    }

    public InputDevice Device { get; }
    public string Name { get; }
    public bool IsButton { get; }

    /// <summary>The role by which a binding may name this control, such as "Submit".</summary>
    public string? Usage { get; }

    public string Path => $"<{Device.Layout}>/{Name}";
    public Vector2 Value { get; private set; }
    public bool IsPressed => IsButton && Value.X >= PressPoint;

    /// <summary>Went down in this frame.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>Came up in this frame.</summary>
    public bool WasReleased { get; private set; }

    /// <summary>Orders changes across all controls: a greater stamp changed later.</summary>
    internal long Stamp { get; set; }

    public override string ToString() => Path;

    internal void Set(bool isDown) => Set(isDown ? Vector2.UnitX : Vector2.Zero);

    internal void Set(Vector2 value)
    {
        var wasDown = IsPressed;
        Value = value;
        WasPressed |= IsPressed && !wasDown;
        WasReleased |= wasDown && !IsPressed;
        Device.Hub?.NoteChange(this);
    }

    internal void EndFrame() => WasPressed = WasReleased = false;
}
