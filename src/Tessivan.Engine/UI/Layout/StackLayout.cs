/*
 * Lines children up along one direction, with RowLayout and ColumnLayout differing only in the
 * axis they pass. Along that direction lengths are summed and spare room is shared by weight;
 * across it the thickest child counts and each child is aligned or stretched by itself. Measuring
 * and placing both rely on the same claims, so the reported length matches what is placed when
 * nothing is spare.
 */
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.UI.Layout;

/// <summary>Lays its children out from left to right.</summary>
public class RowLayout() : StackLayout(Axis.Horizontal);

/// <summary>Lays its children out from top to bottom.</summary>
public class ColumnLayout() : StackLayout(Axis.Vertical);

/// <summary>A row or a column. Children keep their length unless they have a weight.</summary>
public abstract class StackLayout(Axis direction) : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Stretches every child across the row or column.</summary>
    public bool Fill { get; set => Change(ref field, value); }

    public override void MeasureHorizontal()
    {
        base.MeasureHorizontal();
        ReportLength(Axis.Horizontal);
    }

    public override void ArrangeHorizontal() => PlaceChildren(Axis.Horizontal);

    public override void MeasureVertical() => ReportLength(Axis.Vertical);

    public override void ArrangeVertical() => PlaceChildren(Axis.Vertical);

    private void ReportLength(Axis axis)
    {
        float length = (axis == direction ? TotalClaim().Length : Thickness(axis)) + Padding.Total(axis);
        Report(axis, length, length, 0);
    }

    private void PlaceChildren(Axis axis)
    {
        // Across the direction children do not affect each other, so each gets its own start.
        if (axis != direction)
        {
            foreach (var child in LayoutChildren)
            {
                float thickness = Fill ? Room(axis) : child.Size.Along(axis);
                Place(child, axis, AlignedStart(axis, thickness), thickness);
            }

            return;
        }

        var total = TotalClaim();
        // With room 310, spacing 10, a fixed child of 50 and two children of minimum 20 weighing 1
        // and 3, the claims total 110 and 200 is spare. The weighted ones get 20 + 50 = 70 and 20
        // + 150 = 170, which fills the room. When the claims exceed the room, spare is 0 and
        // weighted children stay at their minimum.
        float spare = total.Weight > 0 ? Math.Max(0, Room(axis) - total.Length) : 0;
        // Spare room counts as used, so alignment shows only when no child has a weight or the
        // claims overflow.
        float position = AlignedStart(axis, total.Length + spare);
        foreach (var child in LayoutChildren)
        {
            var claim = Claim(child);
            float length = claim.Length + (claim.Weight > 0 ? spare * claim.Weight / total.Weight : 0);
            Place(child, axis, position, length);
            position += length + Spacing;
        }
    }

    private float Thickness(Axis axis)
    {
        float thickness = 0;
        foreach (var child in LayoutChildren)
        {
            // A stretched child's size is this group's own doing, so only its content may speak for it.
            float wanted = Fill ? SizeToContent.Measure(child.SceneObject, axis) : child.Size.Along(axis);
            thickness = Math.Max(thickness, wanted);
        }

        return thickness;
    }

    /// <summary>
    /// Counts the gaps between children as well; the floor of 0 keeps an empty group from claiming
    /// a negative gap.
    /// </summary>
    private (float Length, float Weight) TotalClaim()
    {
        (float Length, float Weight) total = (Spacing * Math.Max(0, LayoutChildren.Count - 1), 0);
        foreach (var child in LayoutChildren)
        {
            var claim = Claim(child);
            total = (total.Length + claim.Length, total.Weight + claim.Weight);
        }

        return total;
    }

    /// <summary>
    /// A rule with a weight wins over a nested group's flexible hint. Both give a base length
    /// instead of the current size, which already includes the share handed out last time and would
    /// otherwise keep the child from shrinking.
    /// </summary>
    private (float Length, float Weight) Claim(ScreenRect child)
    {
        if (child.SceneObject.Find<LayoutRule>() is { Weight: > 0 } rule)
        {
            return (rule.MinLength, rule.Weight);
        }

        return child.SceneObject.Find<LayoutGroup>()?.Hint(direction) is { Flexible: > 0 } hint
            ? (Math.Max(hint.Min, hint.Preferred), hint.Flexible)
            : (child.Size.Along(direction), 0);
    }
}
