using Tessivan.Engine.Input.Actions;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Run.MapPanning;

/// <summary>Zooms around the pointer as the wheel turns.</summary>
public sealed class ScrollZoom : GestureDetector
{
    public required CSharpEventSO _onPinch;

    /// <summary>The pinch, in pixels, that one notch of the wheel is worth.</summary>
    public float pixelsPerNotch = 1;

    // A touchpad scrolls in one long stroke, of which the start alone would be next to nothing.
    protected override void Subscribe() => Actions.ZoomScroll.Performed += OnZoomStarted;

    protected override void Unsubscribe() => Actions.ZoomScroll.Performed -= OnZoomStarted;

    private void OnZoomStarted(ActionContext context) =>
        _onPinch.Raise(new PinchData(context.Value.Y * pixelsPerNotch, Actions.PrimaryFingerPosition.Value));
}
