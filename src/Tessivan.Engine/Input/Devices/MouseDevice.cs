/*
 * Holds the mouse state that InputHub builds from its queued events. Moves and wheel turns add up
 * within a frame through MoveTo and Turn, while buttons are set through the indexer. Settle runs
 * at the start of the next update and zeroes movement and scroll, but leaves position and buttons
 * alone.
 */
using System.Numerics;

namespace Tessivan.Engine.Input.Devices;

/// <summary>A button of the mouse.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The mouse: a position in screen pixels, three buttons and a wheel.</summary>
public sealed class MouseDevice : PointerDevice
{
    private readonly InputControl _position;
    private readonly InputControl _scroll;

    internal MouseDevice() : base("Mouse")
    {
        _position = new InputControl(this, "position", false);
        _scroll = new InputControl(this, "scroll", false);
        Left = new InputControl(this, "leftButton", true);
        Right = new InputControl(this, "rightButton", true);
        Middle = new InputControl(this, "middleButton", true);
    }

    public Vector2 Position => _position.Value;

    /// <summary>The notches that the wheel turned in this frame.</summary>
    public Vector2 Scroll => _scroll.Value;

    public InputControl Left { get; }
    public InputControl Right { get; }
    public InputControl Middle { get; }

    public InputControl this[MouseButton button] => button switch
    {
        MouseButton.Left => Left,
        MouseButton.Right => Right,
        _ => Middle,
    };

    internal void MoveTo(Vector2 position)
    {
        // Must come before the position is overwritten, as it needs the old one; moves from 0 to 3
        // to 5 in one frame sum to 5.
        Delta.Set(Delta.Value + position - Position);
        _position.Set(position);
    }

    internal void Turn(Vector2 notches) => _scroll.Set(Scroll + notches);

    internal override void Settle()
    {
        base.Settle();
        Settle(_scroll);
    }
}
