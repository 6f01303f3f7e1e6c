using System.Numerics;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Engine.UI.Layout;

namespace Tessivan.Engine.UI;

/// <summary>Chainable setters that lay an object's children out, or say how the object is to be laid out.</summary>
public static class Arrangement
{
    /// <summary>Lays the children out from left to right.</summary>
    /// <param name="fill">Makes every child as high as the row.</param>
    public static SceneObject Row(
        this SceneObject target,
        float spacing = 0,
        Anchor align = Anchor.Center,
        Padding padding = default,
        bool fill = false) =>
        target.With(new RowLayout { Spacing = spacing, Align = align, Padding = padding, Fill = fill });

    /// <summary>Lays the children out from top to bottom.</summary>
    /// <param name="fill">Makes every child as wide as the column.</param>
    public static SceneObject Column(
        this SceneObject target,
        float spacing = 0,
        Anchor align = Anchor.Top,
        Padding padding = default,
        bool fill = false) =>
        target.With(new ColumnLayout { Spacing = spacing, Align = align, Padding = padding, Fill = fill });

    /// <summary>Lays the children out in equal cells; without a column count, as many to a row as fit.</summary>
    public static SceneObject Grid(
        this SceneObject target,
        float cellWidth,
        float cellHeight,
        float spacing = 0,
        int columns = 0,
        Anchor align = Anchor.Top,
        Padding padding = default) =>
        target.With(new GridLayout
        {
            CellSize = new Vector2(cellWidth, cellHeight),
            Spacing = new Vector2(spacing),
            Columns = columns,
            Align = align,
            Padding = padding,
        });

    /// <summary>Keeps the object as large as its text, picture or laid-out children.</summary>
    public static SceneObject Fit(this SceneObject target, float maxWidth = float.PositiveInfinity) =>
        target.FitWidth(maxWidth).FitHeight();

    public static SceneObject FitWidth(this SceneObject target, float max = float.PositiveInfinity)
    {
        var fitter = target.Ensure<SizeToContent>();
        fitter.FitsWidth = true;
        fitter.MaxSize = fitter.MaxSize with { X = max };
        return target;
    }

    public static SceneObject FitHeight(this SceneObject target, float max = float.PositiveInfinity)
    {
        var fitter = target.Ensure<SizeToContent>();
        fitter.FitsHeight = true;
        fitter.MaxSize = fitter.MaxSize with { Y = max };
        return target;
    }

    /// <summary>Gives the object a share of the length that the rest of its row or column leaves free.</summary>
    public static SceneObject Flexible(this SceneObject target, float weight = 1, float minLength = 0)
    {
        var rule = target.Ensure<LayoutRule>();
        (rule.Weight, rule.MinLength) = (weight, minLength);
        return target;
    }

    /// <summary>Has the parent's layout leave the object alone, as a backdrop or a badge needs.</summary>
    public static SceneObject OutsideLayout(this SceneObject target)
    {
        target.Ensure<LayoutRule>().IsOutside = true;
        return target;
    }

    /// <summary>Makes the object a clipped window that scrolls over content, which keeps its own length.</summary>
    public static SceneObject Scrolling(
        this SceneObject target, SceneObject content, Axis axis = Axis.Vertical, Scrollbar? scrollbar = null)
    {
        if (target.Find<Graphic>() is null)
        {
            // The gaps between the items have to catch the wheel and drags too.
            target.With(new Image { Color = default });
        }

        content.Docked(axis == Axis.Vertical ? Anchor.Top : Anchor.Left, content.Rect.Size.Along(axis));
        return target
            .With(new RectMask(), new ScrollView { Content = content, Axis = axis, Scrollbar = scrollbar })
            .WithChildren(content);
    }

    private static T Ensure<T>(this SceneObject target)
        where T : Component, new() => target.Find<T>() ?? target.With(new T()).Get<T>();
}
