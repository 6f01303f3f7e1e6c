/*
 * Redraws a two-point line on each update from two shared positions, keeping X and Y and dropping
 * Z. OnStart gives the line its two points, which Update then overwrites by index, so the count
 * there must stay two.
 */
using System.Numerics;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Menus.Developer;

/// <summary>Keeps its object's line between two shared points.</summary>
public sealed class DebugLineDrawer : Component, IUpdatable
{
    public required Vector3SO startPosition;
    public required Vector3SO endPosition;

    private LineRenderer Line => field ??= Get<LineRenderer>();

    public void Update()
    {
        Line.SetPoint(0, new Vector2(startPosition.Value.X, startPosition.Value.Y));
        Line.SetPoint(1, new Vector2(endPosition.Value.X, endPosition.Value.Y));
    }

    protected override void OnStart()
    {
        Line.Points = [Vector2.Zero, Vector2.Zero];
        Line.Width = 0.05f;
    }
}
