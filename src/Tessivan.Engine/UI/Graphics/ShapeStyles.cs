using System.Numerics;
using Tessivan.Engine.Maths;

namespace Tessivan.Engine.UI.Graphics;

/// <summary>The outlines that a shape can have.</summary>
public enum ShapeKind
{
    Rectangle,
    Ellipse,
    Ring,
}

/// <summary>The way a gradient runs: from the top, from the left, or from the centre.</summary>
public enum GradientKind
{
    Vertical,
    Horizontal,
    Radial,
}

/// <summary>A blend from a shape's own colour to another.</summary>
public readonly record struct Gradient(Color EndColor, GradientKind Kind = GradientKind.Vertical);

/// <summary>A soft copy of a shape beneath it; a bright one without an offset is a glow.</summary>
/// <param name="Blur">About how far it reaches beyond the edge.</param>
public readonly record struct Shadow(Color Color, float Blur, Vector2 Offset = default)
{
    /// <summary>The shadow of one sheet of paper on another.</summary>
    public static Shadow Paper => new(new Color(0, 0, 0, 0.5f), 12, new Vector2(0, -7));
}
