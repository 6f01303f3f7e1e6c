using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Utilities;
using Tessivan.Game.Run.MapPanning;

namespace Tessivan.Content.Scenes.Map;

/// <summary>
/// Slides the map up or down as it opens, so that as few chambers in sight as the map allows lie under the top bar,
/// the corners and the hint, and then under the panel, while the chamber it opened on and the one the surveyor stands
/// on stay between them.
/// </summary>
/// <remarks>
/// Centring the way on alone left the chambers above it under the top bar and the hint. Once the player moves the map
/// it is theirs to put where they like, so this looks only at the first view. The top counts first: the panel can be
/// closed, the top cannot.
/// </remarks>
internal sealed class FirstViewFraming : Component
{
    // Tried offsets over a whole screen's height, each way.
    private const int Tries = 48;

    // A chamber's disc, in world units, with a little paper around it.
    private const float Reach = 0.85f;

    /// <summary>What lies over the sheet: the objects whose drawn parts chambers should not lie under.</summary>
    public required SceneObject[] overlays;

    protected override void OnEnable() => Assets.Map.Ready.OnEventRaised += Frame;

    protected override void OnDisable() => Assets.Map.Ready.OnEventRaised -= Frame;

    private void Frame()
    {
        // The first focus answers the same signal, and its object comes before this one.
        Assets.Map.Ready.OnEventRaised -= Frame;
        if (Host.Scenes.Find<MapMover>() is not { } mover || Helpers.Camera is not { } camera)
        {
            return;
        }

        var (bottom, top) = Room(Host.Screen.Height);
        var radius = (camera.WorldToScreen(new Vector2(Reach, 0)) - camera.WorldToScreen(Vector2.Zero)).Length();
        var chambers = Assets.Run.Record.chambers.Select(chamber => chamber.position).ToList();
        Vector2[] kept = [mover.cursor.Position - mover.Transform.Position, Assets.Run.Record.GetLatestChamber().position];
        Vector2[] ways = [.. Assets.Run.Record.chambers.Where(chamber => chamber is { isAvailable: true, isVisited: false })
            .Select(chamber => chamber.position)];

        // The ways on and the compass are kept clear too where the map allows, though not at the cost of the chamber
        // it opened on and the one the surveyor stands on.
        var compass = mover.SceneObject.Child("Compass").Transform.LocalPosition;
        var best = Best([.. kept, .. ways, compass]) ?? Best([.. kept, .. ways]) ?? Best(kept);
        if (best is { } position)
        {
            mover.Shift(position - mover.Transform.Position);
        }

        Vector2? Best(Vector2[] kept)
        {
            var best = (Covered: (int.MaxValue, int.MaxValue), Distance: float.MaxValue, Position: (Vector2?)null);
            for (int step = -Tries; step <= Tries; step++)
            {
                var position = mover.Shifted(new Vector2(0, camera.OrthographicSize * 2 * step / Tries));
                if (kept.Select(at => camera.WorldToScreen(position + at)).Any(IsCovered))
                {
                    continue;
                }

                var seen = chambers.Select(chamber => camera.WorldToScreen(position + chamber))
                    .Where(at => at.X + radius > 0 && at.X - radius < Host.Screen.Width).ToList();
                var covered = (seen.Count(IsUnderTop), seen.Count(IsUnderBottom));
                var distance = Math.Abs(position.Y - mover.Transform.Position.Y);
                if (covered.CompareTo(best.Covered) < 0 || (covered == best.Covered && distance < best.Distance))
                {
                    best = (covered, distance, position);
                }
            }

            return best.Position;
        }

        // Off to a side, it is out of sight rather than covered.
        bool IsCovered(Vector2 at) =>
            at.X + radius > 0 && at.X - radius < Host.Screen.Width && (at.Y - radius < bottom || at.Y + radius > top);
        bool IsUnderTop(Vector2 at) => at.Y + radius > top && at.Y - radius < Host.Screen.Height;
        bool IsUnderBottom(Vector2 at) => at.Y - radius < bottom && at.Y + radius > 0;
    }

    /// <summary>The band of the screen, in pixels from its foot, that nothing lies over.</summary>
    private (float Bottom, float Top) Room(float height)
    {
        var (bottom, top) = (0f, height);
        foreach (var piece in overlays.SelectMany(Pieces))
        {
            var canvas = piece.FindInParents<Canvas>()!;
            var bounds = piece.Rect.WorldBounds;
            var (low, high) = (canvas.WorldToScreen(bounds.Min).Y, canvas.WorldToScreen(bounds.Max).Y);
            (low, high) = (Math.Min(low, high), Math.Max(low, high));
            if ((low + high) / 2 > height / 2)
            {
                top = Math.Min(top, low);
            }
            else
            {
                bottom = Math.Max(bottom, high);
            }
        }

        return (bottom, top);
    }

    // The outermost drawn parts: a row of buttons counts by its buttons, not by the empty span between them.
    private static IEnumerable<SceneObject> Pieces(SceneObject root) => !root.IsActiveInScene
        ? []
        : root.Find<Graphic>() is not null
            ? [root]
            : root.Children.SelectMany(Pieces);
}
