/*
 * Tracks up to five fingers, and derives movement and taps from the first touch point. Apply
 * matches each change to a point, lets FollowPrimary compare it with the first point's old state,
 * and only then stores the new finger, position and press. Settle clears movement and tap at the
 * next update, while positions and presses stay.
 */
using System.Numerics;

namespace Tessivan.Engine.Input.Devices;

/// <summary>One finger's place on the touch screen. It keeps its last position after the finger lifts.</summary>
public sealed class TouchPoint
{
    private readonly InputControl _position;

    internal TouchPoint(TouchDevice device, int index)
    {
        _position = new InputControl(device, $"touch{index}/position", false);
        Press = new InputControl(device, $"touch{index}/press", true);
    }

    public Vector2 Position { get => _position.Value; internal set => _position.Set(value); }
    public InputControl Press { get; }

    internal long Finger { get; set; }
}

/// <summary>The touch screen. A finger that lands takes the lowest free touch point.</summary>
public sealed class TouchDevice : PointerDevice
{
    private const int MaxFingers = 5;
    private const float TapRadius = 10;

    private readonly TouchPoint[] _touches;
    private readonly InputControl _tap;
    private Vector2 _primaryStart;

    internal TouchDevice() : base("Touchscreen")
    {
        _touches = [.. Enumerable.Range(0, MaxFingers).Select(index => new TouchPoint(this, index))];
        _tap = new InputControl(this, "primaryTouch/tap", true);
    }

    public IReadOnlyList<TouchPoint> Touches => _touches;
    public TouchPoint Primary => _touches[0];

    /// <summary>Returns the touch point that took the change, if any did.</summary>
    internal TouchPoint? Apply(TouchChanged change)
    {
        // A lifted point keeps its old finger number, so only pressed points are matched. The
        // result is null when a sixth finger lands while five are down, or an untracked one lifts.
        var touch = Array.Find(_touches, point => point.Press.IsPressed && point.Finger == change.Finger)
            ?? (change.IsDown ? Array.Find(_touches, point => !point.Press.IsPressed) : null);
        if (touch is null)
        {
            return null;
        }

        if (touch == Primary)
        {
            FollowPrimary(change);
        }

        touch.Finger = change.Finger;
        touch.Position = change.Position;
        if (touch.Press.IsPressed != change.IsDown)
        {
            touch.Press.Set(change.IsDown);
        }

        return touch;
    }

    internal override void Settle()
    {
        base.Settle();
        Settle(_tap);
    }

    private void FollowPrimary(TouchChanged change)
    {
        // A landing records only the start, so the jump from where the last finger lifted adds no
        // movement.
        if (!Primary.Press.IsPressed)
        {
            _primaryStart = change.Position;
            return;
        }

        Delta.Set(Delta.Value + change.Position - Primary.Position);
        // Only the landing and lifting places count: a finger that strays 50 pixels but lifts 6
        // from its start still taps.
        if (!change.IsDown && Vector2.Distance(_primaryStart, change.Position) <= TapRadius)
        {
            _tap.Set(true);
        }
    }
}
