using System.Numerics;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Utilities;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.MapMaker.View;

/// <summary>The map's cursor: it takes the size of the focused chamber and asks for the view to go there.</summary>
public sealed class PointerMover : Component
{
    private const float ResizeSeconds = 0.5f;

    public required CSharpEventSO chamberFocusEvent;
    public required Transform mapTransform;
    public required Vector3SO pointerPosition;
    public required FloatSO zoomToValueSO;

    protected override void OnEnable() => chamberFocusEvent.OnEventRaised += OnChamberFocus;

    protected override void OnDisable() => chamberFocusEvent.OnEventRaised -= OnChamberFocus;

    private void OnChamberFocus()
    {
        var chamber = chamberFocusEvent.GetParam<Chamber>();
        Transform.ScaleTo(ChamberInitializer.ScaleOf(chamber), ResizeSeconds).Eased(Ease.OutCubic);

        // Each variable is first told how things stand, so that it announces a change only if there is one to make.
        var savedZoom = zoomToValueSO.Value;
        zoomToValueSO.SetValueSilently(Helpers.Camera.OrthographicSize);
        zoomToValueSO.Value = savedZoom;

        pointerPosition.SetValueSilently(new Vector3(Transform.Position, 0));
        pointerPosition.Value = new Vector3(chamber.position + mapTransform.Position, 0);
    }
}
