using System.Numerics;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.UI.Events;

/// <summary>The state of the mouse or the first finger as a handler sees it. Positions are screen pixels.</summary>
public sealed record PointerEvent
{
    public Vector2 Position { get; set; }

    /// <summary>How far the pointer moved; at the start of a drag, all the way from the press.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The notches that the wheel turned.</summary>
    public Vector2 Scroll { get; set; }

    public bool IsTouch { get; set; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? Over { get; set; }

    /// <summary>The object that handles the drag under way.</summary>
    public SceneObject? Dragged { get; set; }

    /// <summary>Whether the press ends because input was taken away, rather than because it was let go.</summary>
    public bool IsInterrupted { get; set; }
}
