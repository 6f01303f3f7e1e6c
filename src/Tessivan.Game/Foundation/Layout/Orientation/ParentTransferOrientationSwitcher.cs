/*
 * Copies the placement of one of three markers onto childTransform. The child is not moved in the
 * hierarchy, so its anchors still refer to its own parent, not the marker's.
 */
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Layout.Orientation;

/// <summary>Gives a rectangle the placement of the marker made for this kind of screen.</summary>
public sealed class ParentTransferOrientationSwitcher : OrientationSwitcher
{
    public required ScreenRect portraitParent;
    public required ScreenRect landscapeParent;
    public required ScreenRect pcParent;
    public required ScreenRect childTransform;

    protected override void UpdateOrientation()
    {
        // Portrait is tested first, so a desktop window narrower than it is high also takes
        // portraitParent.
        var marker = IsPortrait() ? portraitParent : IsMobile() ? landscapeParent : pcParent;
        childTransform.AnchoredPosition = marker.AnchoredPosition;
        childTransform.SizeDelta = marker.SizeDelta;
        childTransform.AnchorMin = marker.AnchorMin;
        childTransform.AnchorMax = marker.AnchorMax;
        childTransform.Pivot = marker.Pivot;
        childTransform.Rotation = marker.Rotation;
        childTransform.LocalScale = marker.LocalScale;
    }
}
