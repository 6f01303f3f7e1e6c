/*
 * Keeps one line for each chamber view that has a parent chamber. Every OnChamberUpdate from the
 * ChamberDetails on the same object leads to UpdateLines, which makes the line the first time and
 * afterwards only restyles it. The line's end points are therefore fixed when it is made.
 */
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.MapMaker.View;

/// <summary>Draws the passage from a chamber's parent to the chamber.</summary>
public sealed class ChamberLines : Component
{
    public required LineStyle lineMaterial;
    public required LineStyle visitedLineMaterial;
    public required Color unreachableColor;

    private ChamberDetails _chamberDetails = null!;
    private LineRenderer? _lineRenderer;

    protected override void OnCreate() => _chamberDetails = Get<ChamberDetails>();

    protected override void OnEnable() => _chamberDetails.OnChamberUpdate += UpdateLines;

    protected override void OnDisable() => _chamberDetails.OnChamberUpdate -= UpdateLines;

    private void UpdateLines()
    {
        var chamber = _chamberDetails.Chamber;
        if (chamber.parent is null)
        {
            return;
        }

        _lineRenderer ??= MakeLine(chamber);
        // Style and colour are chosen apart: a chamber neither visited nor available takes the
        // visited style too, but tinted with unreachableColor.
        _lineRenderer.Style = chamber is { isAvailable: true, isVisited: false } ? lineMaterial : visitedLineMaterial;
        _lineRenderer.Color = chamber.isVisited || chamber.isAvailable ? Color.White : unreachableColor;
    }

    private LineRenderer MakeLine(Chamber chamber)
    {
        // Chamber positions are relative to the parent object, as ChamberInitializer applies them,
        // so its world position is added. The view must have a parent by now.
        var origin = SceneObject.Parent!.Transform.Position;
        var line = new LineRenderer
        {
            Points = [chamber.parentPosition + origin, chamber.position + origin],
            Width = 0.1f,
            SortingOrder = -1,
        };
        // The points are already in world space, so the new object keeps its own pose when
        // attached instead of taking on the chamber's offset and scale, which is 1.5 for a boss.
        SceneObject.Spawn(() => new SceneObject("Line").With(line)).SetParent(SceneObject, keepWorldPose: true);
        return line;
    }
}
