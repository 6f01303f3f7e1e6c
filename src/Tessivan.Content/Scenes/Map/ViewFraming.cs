using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Utilities;
using Tessivan.Game.Run.MapMaker.View;
using Tessivan.Game.Run.MapPanning;
using Tessivan.Game.Run.Progress;
using Area = Tessivan.Engine.Maths.Rect;

namespace Tessivan.Content.Scenes.Map;

/// <summary>
/// Slides the map so that what the player is choosing between lies clear of the top bar, the corners, the
/// hint and the panel: as the map opens, after the window changes shape, and as a chamber comes into focus.
/// </summary>
/// <remarks>
/// Centring the way on alone left the chambers above it under the top bar and the hint, and centring a focused chamber
/// left the fork's other way under the panel. As the map opens as few chambers in sight as the map allows lie under
/// the top, then under the panel; the top counts first, since the panel can be closed and the top cannot. Once the
/// player moves the map it is theirs to put where they like, until a chamber is focused again.
/// </remarks>
internal sealed class ViewFraming : Component, ILateUpdatable
{
    // Tried offsets over a whole screen's height, each way.
    private const int Tries = 48;

    // A chamber's disc, in world units, with a little paper around it.
    private const float Reach = 0.85f;

    /// <summary>What lies over the sheet: the objects whose drawn parts chambers should not lie under.</summary>
    public required SceneObject[] overlays;

    private bool _hasOpened;
    private bool _isTheirs;
    private bool _hasChangedShape;
    private Chamber? _focused;

    private static ProgressTrackerSO Record => Assets.Run.Record;

    protected override void OnEnable()
    {
        Assets.Map.Ready.OnEventRaised += FrameFirstView;
        Assets.Map.ChamberFocused.OnEventRaised += Focused;
        Assets.Map.Dragged.OnEventRaised += Taken;
        Assets.Map.Pinched.OnEventRaised += Taken;
        Assets.Interface.ScreenRatio.OnChange += ChangedShape;
    }

    protected override void OnDisable()
    {
        Assets.Map.Ready.OnEventRaised -= FrameFirstView;
        Assets.Map.ChamberFocused.OnEventRaised -= Focused;
        Assets.Map.Dragged.OnEventRaised -= Taken;
        Assets.Map.Pinched.OnEventRaised -= Taken;
        Assets.Interface.ScreenRatio.OnChange -= ChangedShape;
    }

    private void Taken() => (_isTheirs, _hasChangedShape) = (true, false);

    // The panel takes its new size and words in the same signal, after the map has begun to centre the chamber, so
    // the framing waits for the end of the frame.
    private void Focused() => _focused = _hasOpened ? Assets.Map.ChamberFocused.param as Chamber : null;

    // The new shape centres the map on the cursor again, and the screen's pieces take their new places in the frame.
    private void ChangedShape() => _hasChangedShape = !_isTheirs && _hasOpened;

    public void LateUpdate()
    {
        if (_hasChangedShape)
        {
            _hasChangedShape = false;
            FrameFirstView();
        }

        if (_focused is { } chamber)
        {
            _focused = null;
            _isTheirs = false;
            FrameFocus(chamber);
        }
    }

    private void FrameFirstView()
    {
        // The first focus answers the same signal, and its object comes before this one.
        Assets.Map.Ready.OnEventRaised -= FrameFirstView;
        _hasOpened = true;
        if (Host.Scenes.Find<MapMover>() is not { } mover || Helpers.Camera is not { } camera)
        {
            return;
        }

        var view = new View(this, mover, camera);
        var chambers = Record.chambers.Select(At).ToList();
        Disc[] kept = [new(mover.cursor.Position - mover.Transform.Position, Reach), At(Record.GetLatestChamber())];
        Disc[] ways = [.. Record.chambers.Where(IsWayOn).Select(At)];

        // The ways on, then the top, then the compass are kept clear where the map allows, though never at the cost
        // of the chamber it opened on and the one the surveyor stands on. Nothing is drawn yet, so the compass may
        // take another of its places beside the way in where that keeps it out from under the controls.
        var compass = mover.SceneObject.Child("Compass").Transform;
        var (from, placed) = (mover.Transform.Position, compass.LocalPosition);
        var spots = CompassSpots(placed).ToArray();
        var disc = Compass(mover);
        var bests = view.Best(chambers, kept, ways, [.. spots.Select(spot => disc with { At = spot })], from);
        var found = spots.Zip(bests, (spot, best) => (Found: best, Spot: spot))
            .Where(each => each.Found is not null)
            .ToList();

        // A map that nowhere shows both the chamber it opened on and the surveyor's stays as it was centred.
        var (best, spot) = found.Count > 0 ? found.MinBy(each => each.Found!.Value.Score) : (null, placed);
        compass.LocalPosition = spot;
        if (best is { Position: var position })
        {
            mover.Shift(position - mover.Transform.Position);
        }
    }

    // The map has begun to glide so that the chamber stands in the middle; from there it goes up or down as little
    // as keeps the chamber, its ways on and the compass clear.
    private void FrameFocus(Chamber chamber)
    {
        if (Host.Scenes.Find<MapMover>() is not { } mover || Helpers.Camera is not { } camera)
        {
            return;
        }

        var view = new View(this, mover, camera);
        var centred = mover.Shifted(camera.Transform.Position - chamber.position - mover.Transform.Position);
        Disc[] kept = [At(chamber)];
        Disc[] ways = [.. Record.chambers.Where(other => IsWayOn(other) || (chamber.isVisited && other.parent == chamber)).Select(At)];
        if (view.Best([], kept, ways, [Compass(mover)], centred)[0] is { Position: var position } && position != centred)
        {
            mover.Glide(position, chamber.position);
        }
    }

    private static bool IsWayOn(Chamber chamber) => chamber is { isAvailable: true, isVisited: false };

    private static Disc At(Chamber chamber) => new(chamber.position, Reach * ChamberInitializer.ScaleOf(chamber));

    private static Disc Compass(MapMover mover)
    {
        var compass = mover.SceneObject.Child("Compass");
        var size = compass.Get<SpriteRenderer>().Sprite?.WorldSize ?? Vector2.Zero;
        return new(compass.Transform.LocalPosition, Math.Max(Reach, Math.Max(size.X, size.Y) / 2));
    }

    // In the margin to the left of the way in: first on the side of the sheet's middle, where it was put, then level
    // with it, then on the far side, and then further out.
    private static IEnumerable<Vector2> CompassSpots(Vector2 first)
    {
        var wayIn = Record.chambers[0].position;
        var (across, up) = (wayIn.X - first.X, wayIn.Y - first.Y);
        foreach (var far in new[] { across, across * 1.45f })
        {
            foreach (var side in new[] { up, 0, -up })
            {
                yield return wayIn - new Vector2(far, side);
            }
        }
    }

    /// <summary>What lies over the sheet, in pixels from the screen's foot, and whether it stands at the top.</summary>
    private List<(Area Area, bool IsTop)> Covers(float height) => [.. overlays.SelectMany(Pieces).Select(piece =>
    {
        var canvas = piece.FindInParents<Canvas>()!;
        var bounds = piece.Rect.WorldBounds;
        var area = Area.FromCorners(canvas.WorldToScreen(bounds.Min), canvas.WorldToScreen(bounds.Max));
        return (area, area.Center.Y > height / 2);
    })];

    // The outermost drawn parts: a row of buttons counts by its buttons, not by the empty span between them.
    private static IEnumerable<SceneObject> Pieces(SceneObject root) => !root.IsActiveInScene
        ? []
        : root.Find<Graphic>() is not null
            ? [root]
            : root.Children.SelectMany(Pieces);

    /// <summary>How much a place covers, worst first; the lower the better.</summary>
    private readonly record struct Score(int Ways, int UnderTop, int Compass, int UnderFoot, float Distance)
        : IComparable<Score>
    {
        public int CompareTo(Score other) =>
            (Ways, UnderTop, Compass, UnderFoot, Distance).CompareTo((other.Ways, other.UnderTop, other.Compass, other.UnderFoot, other.Distance));
    }

    /// <summary>Something on the map, and how far around it should stay clear, in world units.</summary>
    private readonly record struct Disc(Vector2 At, float Reach);

    /// <summary>The screen as it stands, and the places the map could slide to in it.</summary>
    private sealed class View(ViewFraming framing, MapMover mover, Camera camera)
    {
        // Tried offsets over half a screen's width, each way: off to the side of the panel and the hint there may be
        // room that no slide up or down gives.
        private const int SideTries = 6;

        private readonly float _width = Host.Screen.Width;
        private readonly float _height = Host.Screen.Height;
        private readonly List<(Area Area, bool IsTop)> _covers = framing.Covers(Host.Screen.Height);
        private readonly float _pixelsPerUnit =
            (camera.WorldToScreen(Vector2.UnitX) - camera.WorldToScreen(Vector2.Zero)).Length();

        // Nothing moves while the places are tried.
        private readonly ScreenProjection _projection = camera.Projection;

        /// <summary>
        /// For each place of the compass, the place near <paramref name="from"/> where every kept disc is in sight and
        /// uncovered and, in this order, fewest ways on are hidden, fewest counted chambers in sight lie under the top,
        /// the compass is clear, and fewest chambers lie under the foot; null when every place hides a kept disc.
        /// </summary>
        /// <remarks>
        /// The map opens by trying more than a thousand places for each place of the compass, so only the compass is
        /// judged again for each, and a place that already loses on the ways or the top is not judged further.
        /// </remarks>
        public (Score Score, Vector2 Position)?[] Best(
            List<Disc> counted, Disc[] kept, Disc[] ways, Disc[] compasses, Vector2 from)
        {
            var bests = new (Score Score, Vector2 Position)?[compasses.Length];
            var (across, up) = (camera.OrthographicSize * camera.Aspect, camera.OrthographicSize * 2);
            for (int side = -SideTries; side <= SideTries; side++)
            {
                for (int step = -Tries; step <= Tries; step++)
                {
                    var position = mover.Shifted(
                        from + new Vector2(across * side / SideTries, up * step / Tries) - mover.Transform.Position);
                    if (!AllShown(position, kept))
                    {
                        continue;
                    }

                    var hidden = 0;
                    foreach (var disc in ways)
                    {
                        hidden += IsShown(position, disc) ? 0 : 1;
                    }

                    if (Loses(bests, hidden, underTop: null))
                    {
                        continue;
                    }

                    var (underTop, underFoot) = (0, 0);
                    foreach (var disc in counted)
                    {
                        var onScreen = OnScreen(position, disc);
                        if (IsInSight(onScreen))
                        {
                            underTop += IsUnder(onScreen, top: true) ? 1 : 0;
                            underFoot += IsUnder(onScreen, top: false) ? 1 : 0;
                        }
                    }

                    if (Loses(bests, hidden, underTop))
                    {
                        continue;
                    }

                    var distance = Vector2.Distance(position, from);
                    for (var i = 0; i < compasses.Length; i++)
                    {
                        var score = new Score(hidden, underTop, IsClear(position, compasses[i]) ? 0 : 1, underFoot, distance);
                        if (bests[i] is not { } best || score.CompareTo(best.Score) < 0)
                        {
                            bests[i] = (score, position);
                        }
                    }
                }
            }

            return bests;
        }

        // Whether every place of the compass already has a better place than one with these counts could be; without
        // the count under the top, by the ways alone.
        private static bool Loses((Score Score, Vector2 Position)?[] bests, int hidden, int? underTop)
        {
            foreach (var best in bests)
            {
                var beats = best is { Score: var score }
                    && (score.Ways < hidden || (underTop is { } top && score.Ways == hidden && score.UnderTop < top));
                if (!beats)
                {
                    return false;
                }
            }

            return true;
        }

        private bool AllShown(Vector2 position, Disc[] discs)
        {
            foreach (var disc in discs)
            {
                if (!IsShown(position, disc))
                {
                    return false;
                }
            }

            return true;
        }

        /// <summary>Whether a disc, with the map at a place, lies under nothing over the sheet.</summary>
        public bool IsClear(Vector2 position, Disc disc)
        {
            var onScreen = OnScreen(position, disc);
            return !IsUnder(onScreen, top: true) && !IsUnder(onScreen, top: false);
        }

        // Wholly on the screen, and under nothing.
        private bool IsShown(Vector2 position, Disc disc)
        {
            var (at, radius) = OnScreen(position, disc);
            return at.X - radius > 0 && at.X + radius < _width && at.Y - radius > 0 && at.Y + radius < _height
                && IsClear(position, disc);
        }

        private (Vector2 At, float Radius) OnScreen(Vector2 position, Disc disc) =>
            (_projection.ToScreen(position + disc.At), disc.Reach * _pixelsPerUnit);

        // Off to a side, it is out of sight rather than covered.
        private bool IsInSight((Vector2 At, float Radius) disc) =>
            disc.At.X + disc.Radius > 0 && disc.At.X - disc.Radius < _width;

        private bool IsUnder((Vector2 At, float Radius) disc, bool top)
        {
            var box = Area.FromCenter(disc.At, new Vector2(2 * disc.Radius));
            foreach (var (area, isTop) in _covers)
            {
                if (isTop == top && area.Overlaps(box))
                {
                    return true;
                }
            }

            return false;
        }
    }
}
