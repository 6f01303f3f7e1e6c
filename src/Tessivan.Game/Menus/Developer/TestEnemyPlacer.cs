/*
 * Places the children once, on creation, at a fixed height and in their sibling order.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Menus.Developer;

/// <summary>Stands its children in a row, spaced by shares of the screen's width.</summary>
public sealed class TestEnemyPlacer : Component
{
    private const float GroundY = -1.2f;

    public required float spaceInScreenPct;
    public required float screenPctCenterAnchor;

    protected override void OnCreate()
    {
        var row = SceneObject.Children;
        foreach (var (place, child) in row.Index())
        {
            // Centres the row on the anchor. With anchor 0.5 and spacing 0.2, three children get
            // 0.3, 0.5 and 0.7, and two get 0.4 and 0.6; dividing by 2f keeps that half step.
            var share = screenPctCenterAnchor + (spaceInScreenPct * (place - ((row.Count - 1) / 2f)));
            var point = Helpers.Camera.ScreenToWorld(new Vector2(Host.Screen.Width * share, 0));
            child.Transform.Position = point with { Y = GroundY };
        }
    }
}
