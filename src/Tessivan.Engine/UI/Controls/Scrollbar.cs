/*
 * Keeps a handle's anchors in step with a scroll view, and turns presses, drags and direction keys
 * into new offsets for it. The view sets View when it is enabled and calls Show whenever it places
 * its content. Input here writes only View.Offset, whose setter clamps the value and calls Show
 * back, and that moves the handle.
 */
using System.Numerics;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Events;

namespace Tessivan.Engine.UI.Controls;

/// <summary>
/// Shows and moves the position of a <see cref="ScrollView"/>, and hides while everything fits. Selected, it lets
/// keys and pads scroll content that has no controls of its own.
/// </summary>
public sealed class Scrollbar : Selectable, IDrag, INavigate
{
    private const float MinHandleShare = 0.08f;
    private const float PageShare = 0.25f;

    private float _handleShare;
    private float _handleStart;
    private float _grip;

    public Scrollbar() => FirstFocusPriority = -1;

    /// <summary>Is stretched over a part of its parent, which is the track.</summary>
    public required SceneObject Handle { get; init; }

    internal ScrollView? View { get; set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // How far into the handle the press landed, so that a drag keeps that point under the
        // pointer. A press outside the handle centres it on the pointer instead.
        _grip = TrackFraction(pointer.Position) - _handleStart;
        if (_grip < 0 || _grip > _handleShare)
        {
            _grip = _handleShare / 2;
            OnDrag(pointer);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (View is not null && IsUsable && _handleShare < 1)
        {
            View.Offset = (TrackFraction(pointer.Position) - _grip) / (1 - _handleShare) * View.MaxOffset;
        }
    }

    public bool TryNavigate(Vector2 direction)
    {
        if (View is null)
        {
            return false;
        }

        float before = View.Offset;
        View.Offset += direction.Along(View.Axis) * View.Axis.ReadingSign() * View.ViewLength * PageShare;
        // At either end the clamped offset stays as it was, and false lets Navigator move the
        // selection on.
        return View.Offset != before;
    }

    internal void Show(ScrollView view)
    {
        bool isNeeded = view.MaxOffset >= 1;
        SceneObject.SetActive(isNeeded);
        if (!isNeeded)
        {
            return;
        }

        _handleShare = Math.Max(MinHandleShare, view.ViewLength / (view.ViewLength + view.MaxOffset));
        // A window of 200 over content of 800 gives a share of 0.25, and offset 300 of 600 starts
        // the handle at 0.375. OnDrag inverts this: 0.375 / 0.75 * 600 = 300.
        _handleStart = view.Offset / view.MaxOffset * (1 - _handleShare);
        // Vertical anchors rise from the bottom, so the start is flipped: at offset 0 that handle
        // spans 0.75 to 1.
        float min = view.Axis == Axis.Horizontal ? _handleStart : 1 - _handleStart - _handleShare;
        Handle.Rect.AnchorMin = Handle.Rect.AnchorMin.With(view.Axis, min);
        Handle.Rect.AnchorMax = Handle.Rect.AnchorMax.With(view.Axis, min + _handleShare);
    }

    private float TrackFraction(Vector2 screenPoint)
    {
        var track = Handle.Parent!.Rect;
        var fraction = (ToLocal(track, screenPoint) - track.Bounds.Min) / Vector2.Max(track.Size, Vector2.One);
        return fraction.InReadingOrder(View?.Axis ?? Axis.Vertical);
    }
}
