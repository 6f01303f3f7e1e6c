/*
 * Holds a rectangle as corner and size and derives the far corner and centre on each read. The
 * factories convert other descriptions to that form, and the tests assume a size that is not
 * negative.
 */
using System.Numerics;

namespace Tessivan.Engine.Maths;

/// <summary>An axis-aligned rectangle, given by its bottom-left corner and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public static Rect FromCorners(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// The far edges are excluded, so of two rectangles side by side only one contains a point on
    /// their shared edge.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public bool Overlaps(Rect other) =>
        other.Max.X > Min.X && other.Max.Y > Min.Y && other.Min.X < Max.X && other.Min.Y < Max.Y;

    /// <summary>The smallest axis-aligned rectangle around this one after a transformation.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // TransformNormal leaves out the translation. A quarter turn makes a 4 by 2 rectangle's
        // sides (0, 4) and (-2, 0), whose absolute sum is the new size, 2 by 4.
        var across = Vector2.TransformNormal(new Vector2(Width, 0), matrix);
        var up = Vector2.TransformNormal(new Vector2(0, Height), matrix);
        return FromCenter(Vector2.Transform(Center, matrix), Vector2.Abs(across) + Vector2.Abs(up));
    }
}
