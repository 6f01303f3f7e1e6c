/*
 * Snapshots a rectangle's anchors, pivot, position, size and offsets as plain values, so that a
 * placement can be kept and written back after the rectangle itself has changed.
 */
using System.Numerics;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Layout.Orientation;

/// <summary>A captured placement of a rectangle.</summary>
public readonly record struct ScreenRectData(
    Vector2 anchorMin,
    Vector2 anchorMax,
    Vector2 pivot,
    Vector2 anchoredPosition,
    Vector2 sizeDelta,
    Vector2 offsetMin,
    Vector2 offsetMax)
{
    public static ScreenRectData Of(ScreenRect rect) => new(
        rect.AnchorMin,
        rect.AnchorMax,
        rect.Pivot,
        rect.AnchoredPosition,
        rect.SizeDelta,
        rect.OffsetMin,
        rect.OffsetMax);
}
