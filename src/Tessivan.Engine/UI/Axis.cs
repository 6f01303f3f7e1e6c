using System.Numerics;

namespace Tessivan.Engine.UI;

/// <summary>One of the two directions of the screen.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lets one piece of code serve both axes.</summary>
public static class Axes
{
    public static Axis Other(this Axis axis) => axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;

    public static float Along(this Vector2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };

    /// <summary>The sign of the reading direction: rightwards is positive X, downwards negative Y.</summary>
    public static float ReadingSign(this Axis axis) => axis == Axis.Horizontal ? 1 : -1;

    /// <summary>Turns a fraction from the left or bottom into one from the left or top.</summary>
    public static float InReadingOrder(this Vector2 fraction, Axis axis) =>
        axis == Axis.Horizontal ? fraction.X : 1 - fraction.Y;
}
