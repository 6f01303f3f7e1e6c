using System.Numerics;

namespace Tessivan.Engine.Input.Devices;

/// <summary>A stick or directional pad, whose four directions also act as buttons.</summary>
public sealed class StickControl : InputControl
{
    // Worn sticks rest well off centre, and a resting stick must not move a selection.
    private const float DeadZone = 0.2f;

    internal StickControl(InputDevice device, string name, string? usage = null) : base(device, name, false, usage)
    {
        Up = new InputControl(device, $"{name}/up", true);
        Down = new InputControl(device, $"{name}/down", true);
        Left = new InputControl(device, $"{name}/left", true);
        Right = new InputControl(device, $"{name}/right", true);
    }

    public InputControl Up { get; }
    public InputControl Down { get; }
    public InputControl Left { get; }
    public InputControl Right { get; }

    /// <summary>The tilt as the device reports it, before any dead zone.</summary>
    public Vector2 Raw { get; private set; }

    /// <summary>The raw tilt, at rest when it is no longer than <paramref name="deadZone"/>.</summary>
    public Vector2 Beyond(float deadZone) => Raw.Length() <= deadZone ? Vector2.Zero : Raw;

    internal void Tilt(Vector2 raw)
    {
        var length = raw.Length();
        var tilt = length <= DeadZone ? Vector2.Zero : raw / length * Math.Min(1, (length - DeadZone) / (1 - DeadZone));
        var rawChanged = raw != Raw;
        Raw = raw;
        if (tilt == Value)
        {
            // An action with a narrower dead zone of its own still hears a small tilt.
            if (rawChanged)
            {
                Device.Hub?.NoteChange(this);
            }

            return;
        }

        Set(tilt);
        Up.Set(new Vector2(Math.Max(0, tilt.Y), 0));
        Down.Set(new Vector2(Math.Max(0, -tilt.Y), 0));
        Left.Set(new Vector2(Math.Max(0, -tilt.X), 0));
        Right.Set(new Vector2(Math.Max(0, tilt.X), 0));
    }
}
