/*
 * Stacks children from top to bottom, each with a fixed height or a part of the height left over.
 * Widths are handled in the horizontal passes, while the vertical measuring pass both computes the
 * heights and places the children. What lasts between passes is setSize on each element: zero
 * means the child still shares, anything else is its height from then on.
 */
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Layout;

namespace Tessivan.Game.Foundation.Layout;

/// <summary>A column that shares its free height by the <see cref="AutoExpandElement"/> of each child.</summary>
public sealed class CustomVerticalLayout : LayoutGroup
{
    public float spacing;
    public bool controlWidth;

    public override void MeasureHorizontal()
    {
        base.MeasureHorizontal();
        if (controlWidth)
        {
            // DefaultIfEmpty keeps Max from throwing when there are no children; the width is then
            // the padding alone.
            float width = LayoutChildren.Select(child => child.Width).DefaultIfEmpty().Max() + Padding.Horizontal;
            Report(Axis.Horizontal, width, width, -1);
        }
        else
        {
            Report(Axis.Horizontal, 0, Rect.Width, -1);
        }
    }

    public override void ArrangeHorizontal()
    {
        foreach (var child in LayoutChildren)
        {
            Place(child, Axis.Horizontal, Padding.Left, controlWidth ? Room(Axis.Horizontal) : child.Width);
        }
    }

    public override void MeasureVertical()
    {
        var elements = LayoutChildren.Select(child => child.SceneObject.Get<AutoExpandElement>()).ToList();
        float unit = FixThoseAtTheirMinimum(elements);
        float position = Padding.Top;
        foreach (var element in elements)
        {
            float height = element.setSize != 0 ? element.setSize : unit * element.shareOfScreen;
            Place(element.Rect, Axis.Vertical, position, height);
            position += height + spacing;
        }

        Report(Axis.Vertical, 0, Rect.Height, -1);
    }

    /// <summary>Fixes for good each child that its share leaves at its minimum. Returns a share's height.</summary>
    private float FixThoseAtTheirMinimum(List<AutoExpandElement> elements)
    {
        var sharing = elements.FindAll(element => element.setSize == 0);
        float free = Room(Axis.Vertical) - spacing * (elements.Count - 1) - elements.Sum(element => element.setSize);
        int shares = sharing.Sum(element => element.shareOfScreen);
        // Reads shares and free afresh on each call, so every child fixed in the loop changes the
        // unit for those after it.
        float Unit() => shares > 0 ? Math.Max(0, free) / shares : 0;

        // A column that has not been given its height yet would fix every child.
        if (Rect.Height <= 0)
        {
            return 0;
        }

        foreach (var element in sharing)
        {
            float height = Math.Max(element.minSize, Unit() * element.shareOfScreen);
            // With 300 free and shares of 1 and 2, a unit is 100. If the first child needs 120, it
            // is fixed there, and the other gets 2 units of (300 - 120) / 2 = 90.
            if (height - element.minSize <= 1)
            {
                element.setSize = height;
                shares -= element.shareOfScreen;
                free -= height;
            }
        }

        return Unit();
    }
}
