/*
 * Places children in rows of a fixed number of columns and reports the height the rows take. The
 * whole job is done in the horizontal measuring pass, which derives a cell width from the room,
 * takes one scale from the first child, then fits and places each child. The height queries run
 * that pass first, so calling them also resizes and moves the children.
 */
using System.Numerics;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Layout;

namespace Tessivan.Game.Foundation.Layout;

/// <summary>A grid with a fixed number of columns, whose children are scaled or widened to fill them.</summary>
public sealed class CustomGridLayout : LayoutGroup
{
    public bool scaleToFit = true;
    public int columns = 1;
    public int topSpacing;
    public int sideSpacing;

    private float _scale = 1;

    public int Columns => columns;

    public float GetSpacingTop() => topSpacing;

    public float GetChildHeight()
    {
        MeasureHorizontal();
        return LayoutChildren.Count == 0 ? 0 : LayoutChildren[0].Height * _scale;
    }

    public float GetSpacePerRow() => GetChildHeight() + topSpacing;

    public override void MeasureHorizontal()
    {
        base.MeasureHorizontal();
        float height = Padding.Vertical;
        if (LayoutChildren.Count > 0)
        {
            // Gaps lie only between columns: 3 columns in a room of 320 with a sideSpacing of 10
            // give cells of (320 - 20) / 3 = 100.
            float cellWidth = (Room(Axis.Horizontal) - (columns - 1) * sideSpacing) / columns;
            _scale = scaleToFit ? cellWidth / LayoutChildren[0].Width : 1;
            for (int i = 0; i < LayoutChildren.Count; i++)
            {
                Fit(LayoutChildren[i], cellWidth);
                PutInCell(LayoutChildren[i], i / columns, i % columns, cellWidth);
            }

            // Rounds up, so 7 children in 3 columns take (7 + 2) / 3 = 3 rows.
            int rows = (LayoutChildren.Count + columns - 1) / columns;
            height += rows * (LayoutChildren[0].Height * _scale + topSpacing);
        }

        Report(Axis.Vertical, height, height, height);
    }

    private void Fit(ScreenRect child, float cellWidth)
    {
        var size = child.Size;
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft.Fraction();
        child.Size = scaleToFit ? size : size with { X = cellWidth };
        if (!scaleToFit)
        {
            return;
        }

        // A child that scales itself can pass the factor on to its parts; setting LocalScale
        // directly would leave them unaware.
        if (child.SceneObject.Find<IScalable>() is { } scalable)
        {
            scalable.ScaleTo(_scale);
        }
        else
        {
            child.LocalScale = new Vector2(_scale);
        }
    }

    private void PutInCell(ScreenRect child, int row, int column, float cellWidth)
    {
        // The outer columns hug the edges of the grid; those between are centred.
        float alignment = column == 0 ? 0 : column == columns - 1 ? 1 : 0.5f;
        float height = child.Height * _scale;
        child.Pivot = new Vector2(alignment, 0.5f);
        child.AnchoredPosition = new Vector2(
            (cellWidth + sideSpacing) * column + Padding.Left + cellWidth * alignment,
            -(height + topSpacing) * row - Padding.Top - 0.5f * height);
    }
}
