/*
 * Arranges the gathered children in a grid whose column count can follow from the group's width.
 * The horizontal measuring gathers the children and reports a width; the vertical passes reuse
 * that list and derive the rows from the columns. Rows can therefore depend on the arranged width,
 * so the horizontal passes have to come first.
 */
using System.Numerics;

namespace Tessivan.Engine.UI.Layout;

/// <summary>Lays its children out in equal cells, row by row from the top left.</summary>
public class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>The cells in a row; with 0, as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>
    /// Capped at the number of children, so a part-filled single row is aligned by what it holds,
    /// and at least 1, since Rows and PlaceChildren divide by it.
    /// </summary>
    private int ColumnsInUse => Math.Clamp(
        Columns > 0 ? Columns : CountThatFits(Room(Axis.Horizontal), CellSize.X, Spacing.X),
        1,
        Math.Max(1, LayoutChildren.Count));

    /// <summary>
    /// Rounds up: 7 children in 3 columns give (7 + 3 - 1) / 3 = 3 rows, and no children give 0.
    /// </summary>
    private int Rows => (LayoutChildren.Count + ColumnsInUse - 1) / ColumnsInUse;

    public override void MeasureHorizontal()
    {
        base.MeasureHorizontal();
        ReportLength(Axis.Horizontal, ColumnsInUse);
    }

    public override void ArrangeHorizontal() => PlaceChildren(Axis.Horizontal, ColumnsInUse);

    public override void MeasureVertical() => ReportLength(Axis.Vertical, Rows);

    public override void ArrangeVertical() => PlaceChildren(Axis.Vertical, Rows);

    /// <summary>At least one. The slack keeps rounding from dropping a cell that fits exactly.</summary>
    internal static int CountThatFits(float room, float cell, float spacing) =>
        Math.Max(1, (int)((room + spacing + 0.01f) / Math.Max(1, cell + spacing)));

    /// <summary>
    /// Gaps lie only between cells, so zero cells need their own case to avoid a length of minus
    /// one gap.
    /// </summary>
    private float Length(Axis axis, int cells) =>
        cells == 0 ? 0 : cells * CellSize.Along(axis) + (cells - 1) * Spacing.Along(axis);

    private void ReportLength(Axis axis, int cells)
    {
        float length = Length(axis, cells) + Padding.Total(axis);
        Report(axis, length, length, 0);
    }

    private void PlaceChildren(Axis axis, int cells)
    {
        float start = AlignedStart(axis, Length(axis, cells));
        float step = (CellSize + Spacing).Along(axis);
        int columns = ColumnsInUse;
        for (int i = 0; i < LayoutChildren.Count; i++)
        {
            // With 3 columns, child 5 lands in column 5 % 3 = 2 of row 5 / 3 = 1.
            int cell = axis == Axis.Horizontal ? i % columns : i / columns;
            Place(LayoutChildren[i], axis, start + cell * step, CellSize.Along(axis));
        }
    }
}
