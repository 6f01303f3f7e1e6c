using System.Numerics;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.UI.Layout;

/// <summary>
/// Places its children whenever they or its own size change, in four passes: widths are measured and arranged, then
/// heights. Measuring runs from the innermost group outwards, and arranging from the outermost inwards.
/// </summary>
public abstract class LayoutGroup : Component
{
    private static readonly Vector2 TopLeft = Anchor.TopLeft.Fraction();

    private readonly List<ScreenRect> _children = [];
    private readonly SizeHint[] _hints = new SizeHint[2];
    private Vector2 _measuredSize;

    public Padding Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when they do not fill the group.</summary>
    public Anchor Align { get; set => Change(ref field, value); } = Anchor.TopLeft;

    /// <summary>The active children that take part in the layout, as of the last horizontal measuring.</summary>
    protected IReadOnlyList<ScreenRect> LayoutChildren => _children;

    /// <summary>What the group last reported for an axis.</summary>
    public SizeHint Hint(Axis axis) => _hints[(int)axis];

    /// <summary>The first pass. An override calls this first, since it gathers <see cref="LayoutChildren"/>.</summary>
    public virtual void MeasureHorizontal()
    {
        _children.Clear();
        for (int i = 0; i < SceneObject.Children.Count; i++)
        {
            var child = SceneObject.Children[i];
            if (child.IsActive && child.Find<LayoutRule>() is not { IsOutside: true })
            {
                _children.Add(child.Rect);
            }
        }
    }

    public virtual void ArrangeHorizontal()
    {
    }

    public virtual void MeasureVertical()
    {
    }

    public virtual void ArrangeVertical()
    {
    }

    internal void Measure(Axis axis)
    {
        _measuredSize = Rect.Size;
        if (axis == Axis.Horizontal)
        {
            MeasureHorizontal();
        }
        else
        {
            MeasureVertical();
        }
    }

    internal void Arrange(Axis axis)
    {
        // A pass may depend on the group's own length, which an outer group can have changed since.
        if (!_measuredSize.Along(axis).Equals(Rect.Size.Along(axis)))
        {
            Measure(axis);
        }

        if (axis == Axis.Horizontal)
        {
            ArrangeHorizontal();
        }
        else
        {
            ArrangeVertical();
        }
    }

    protected internal override void OnEnable() => MarkDirty();

    protected internal override void OnRectResized() => MarkDirty();

    protected internal override void OnChildrenChanged() => MarkDirty();

    protected internal override void OnChildResized() => MarkDirty();

    /// <summary>Places a child with its left or top edge that far from the group's.</summary>
    protected static void Place(ScreenRect child, Axis axis, float position, float length)
    {
        var size = child.Size.With(axis, length);
        child.AnchorMin = child.AnchorMax = TopLeft;
        child.SizeDelta = size;
        float pivot = position + length * child.Pivot.InReadingOrder(axis);
        child.AnchoredPosition = child.AnchoredPosition.With(axis, pivot * axis.ReadingSign());
    }

    protected void Report(Axis axis, float min, float preferred, float flexible) =>
        _hints[(int)axis] = new SizeHint(min, preferred, flexible);

    /// <summary>The group's length inside its padding.</summary>
    protected float Room(Axis axis) => Rect.Size.Along(axis) - Padding.Total(axis);

    /// <summary>Where something of a length starts when it is aligned inside the padding.</summary>
    protected float AlignedStart(Axis axis, float length) =>
        Padding.Leading(axis) + (Room(axis) - length) * Align.Fraction().InReadingOrder(axis);

    /// <summary>Stores a setting and has the children laid out again.</summary>
    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        MarkDirty();
    }

    private void MarkDirty()
    {
        if (IsLive)
        {
            LayoutQueue.MarkDirty(SceneObject);
        }
    }
}
