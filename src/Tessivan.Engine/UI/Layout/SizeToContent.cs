/*
 * Resizes its object to fit its content on the chosen axes. LayoutQueue calls Apply during
 * measuring, once the object's own group has reported its hint, and parent groups then read the
 * new size. Changes to the graphic's preferred size or to the rectangle queue another layout.
 */
using System.Numerics;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Engine.UI.Layout;

/// <summary>Keeps its object as large as its laid-out children or, without a group, its text or picture.</summary>
public sealed class SizeToContent : Component
{
    /// <summary>
    /// Remembered so that OnDisable unsubscribes from the same graphic that OnEnable subscribed to.
    /// </summary>
    private Graphic? _graphic;

    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    public Vector2 MinSize { get; set; }

    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    internal static float Measure(SceneObject target, Axis axis)
    {
        if (target.Find<LayoutGroup>() is { IsLive: true } group)
        {
            return Math.Max(group.Hint(axis).Min, group.Hint(axis).Preferred);
        }

        // A label's height is taken at its current width, so widths must be settled first.
        // Rounding up turns 41.2 into 42, leaving the text no less than it asked for.
        return target.Find<Graphic>() switch
        {
            Label label when axis == Axis.Horizontal => MathF.Ceiling(label.PreferredWidth),
            Label label => MathF.Ceiling(label.PreferredHeightFor(target.Rect.Width)),
            Image image => image.PreferredSize.Along(axis),
            _ => 0,
        };
    }

    internal void Apply(Axis axis)
    {
        if (axis == Axis.Horizontal ? FitsWidth : FitsHeight)
        {
            // Math.Clamp throws when the minimum exceeds the maximum, so MinSize must stay within
            // MaxSize on each fitted axis.
            float length = Math.Clamp(Measure(SceneObject, axis), MinSize.Along(axis), MaxSize.Along(axis));
            Rect.Size = Rect.Size.With(axis, length);
        }
    }

    protected internal override void OnEnable()
    {
        _graphic = Find<Graphic>();
        _graphic?.PreferredSizeChanged += MarkDirty;
        MarkDirty();
    }

    protected internal override void OnDisable() => _graphic?.PreferredSizeChanged -= MarkDirty;

    protected internal override void OnRectResized() => MarkDirty();

    private void MarkDirty() => LayoutQueue.MarkDirty(SceneObject);
}
