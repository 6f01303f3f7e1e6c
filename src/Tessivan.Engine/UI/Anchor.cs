using System.Numerics;

namespace Tessivan.Engine.UI;

/// <summary>One of the nine named points of a rectangle.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

/// <summary>Where the named points lie.</summary>
public static class AnchorPoints
{
    /// <summary>The point as a fraction of the rectangle, from its bottom left.</summary>
    public static Vector2 Fraction(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
}
