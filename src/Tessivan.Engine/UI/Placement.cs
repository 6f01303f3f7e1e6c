using System.Numerics;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.UI;

/// <summary>Chainable setters that place an object's rectangle in its parent's. Y points up.</summary>
public static class Placement
{
    /// <summary>Puts the object's pivot, by default its centre, at an offset from a point of the parent.</summary>
    public static SceneObject At(this SceneObject target, Anchor anchor, float x = 0, float y = 0)
    {
        target.Rect.AnchorMin = target.Rect.AnchorMax = anchor.Fraction();
        target.Rect.AnchoredPosition = new Vector2(x, y);
        return target;
    }

    /// <summary>Puts a point of the object at an offset from the same point of the parent: corner to corner.</summary>
    public static SceneObject Pinned(this SceneObject target, Anchor anchor, float x = 0, float y = 0) =>
        target.Pivoted(anchor).At(anchor, x, y);

    public static SceneObject Pivoted(this SceneObject target, Anchor pivot)
    {
        target.Rect.Pivot = pivot.Fraction();
        return target;
    }

    /// <summary>Sets the size. On an axis that stretches, it is added to the space between the anchors.</summary>
    public static SceneObject Sized(this SceneObject target, float width, float height)
    {
        target.Rect.SizeDelta = new Vector2(width, height);
        return target;
    }

    public static SceneObject Sized(this SceneObject target, float side) => target.Sized(side, side);

    /// <summary>Fills the parent, short of a margin.</summary>
    public static SceneObject Stretch(this SceneObject target, Padding margin = default) =>
        target.Spanning(0, 0, 1, 1, margin);

    public static SceneObject Stretch(this SceneObject target, float sides, float ends) =>
        target.Stretch(new Padding(sides, ends));

    public static SceneObject Stretch(this SceneObject target, float left, float top, float right, float bottom) =>
        target.Stretch(new Padding(left, top, right, bottom));

    /// <summary>Fills a part of the parent, given in fractions from its bottom left.</summary>
    public static SceneObject Spanning(
        this SceneObject target, float minX, float minY, float maxX, float maxY, Padding margin = default)
    {
        target.Rect.AnchorMin = new Vector2(minX, minY);
        target.Rect.AnchorMax = new Vector2(maxX, maxY);
        target.Rect.SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
        return target;
    }

    /// <summary>Makes the object a bar along one edge of the parent.</summary>
    /// <param name="gap">The distance from that edge.</param>
    /// <param name="margin">How far the bar stops short at both ends.</param>
    public static SceneObject Docked(
        this SceneObject target, Anchor edge, float thickness, float gap = 0, float margin = 0)
    {
        var across = edge switch
        {
            Anchor.Left or Anchor.Right => Axis.Horizontal,
            Anchor.Top or Anchor.Bottom => Axis.Vertical,
            _ => throw new ArgumentOutOfRangeException(nameof(edge), edge, "A bar needs an edge to run along."),
        };
        var point = edge.Fraction();
        var rect = target.Rect;
        rect.Pivot = point;
        rect.AnchorMin = point.With(across.Other(), 0);
        rect.AnchorMax = point.With(across.Other(), 1);
        rect.SizeDelta = new Vector2(-2 * margin).With(across, thickness);
        rect.AnchoredPosition = (Vector2.One - 2 * point) * gap;
        return target;
    }
}
