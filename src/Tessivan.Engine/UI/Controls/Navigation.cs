using System.Numerics;

namespace Tessivan.Engine.UI.Controls;

/// <summary>How keys and pads move on from a control.</summary>
public enum NavigationMode
{
    /// <summary>To the nearest control in that direction.</summary>
    Automatic,

    /// <summary>Along the given links only.</summary>
    Explicit,

    /// <summary>The control is for the pointer alone.</summary>
    None,
}

/// <summary>A control's neighbours for keys and pads.</summary>
public readonly record struct Navigation(
    NavigationMode Mode,
    Selectable? Left = null,
    Selectable? Right = null,
    Selectable? Up = null,
    Selectable? Down = null)
{
    public static Navigation None => new(NavigationMode.None);

    public static Navigation Explicit(
        Selectable? left = null, Selectable? right = null, Selectable? up = null, Selectable? down = null) =>
        new(NavigationMode.Explicit, left, right, up, down);

    internal Selectable? Towards(Vector2 direction) => direction switch
    {
        { X: < 0 } => Left,
        { X: > 0 } => Right,
        { Y: > 0 } => Up,
        _ => Down,
    };
}
