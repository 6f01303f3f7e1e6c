using System.Numerics;
using SkiaSharp;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering.Artwork;

namespace Tessivan.Engine.Rendering;

/// <summary>
/// Draws each rigid group that is on the move from one picture, sparing its layers and, above all, the rasterising of
/// its letters at every new angle and size. At rest it is drawn as it is, and so perfectly sharp, once the still
/// runs have a picture of it: until then its own picture stands in, at no less than its size.
/// </summary>
internal sealed class MovingGroups : IDisposable
{
    private const int FramesUntilRest = 20;
    private const int FramesLingering = 40;
    private const float NoStretch = 1.001f;
    private const int FramesKeptUnseen = 300;
    private const int MostBakesPerFrame = 2;
    private const float GreatestStretch = 1.3f;
    private const float LeastScale = 0.75f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<RigidGroup, Sheet> _sheets = [];
    private long _frame;
    private int _bakes;

    /// <summary>Paints the members of a group; false when they have to be painted one by one.</summary>
    public bool TryPaint(Painter painter, ReadOnlySpan<DrawItem> members)
    {
        if (members is not [{ State: { Group: { } group } state }, _, ..])
        {
            return false;
        }

        var toWorld = group.Rect.LocalToWorld;
        if (!_sheets.TryGetValue(group, out var sheet))
        {
            _sheets[group] = sheet = new Sheet { Pose = toWorld };
        }

        var keepsSize = toWorld.M11 == sheet.Pose.M11 && toWorld.M11 == toWorld.M22 && toWorld.M11 > 0;
        sheet.MovingUntil = sheet.Pose == toWorld ? sheet.MovingUntil : _frame + FramesUntilRest;
        (sheet.Pose, sheet.LastSeen) = (toWorld, _frame);
        var isMoving = _frame < sheet.MovingUntil;
        if (_frame >= sheet.MovingUntil + FramesLingering || !Matrix3x2.Invert(toWorld, out var toLocal)
            || LookOf(group, members, toLocal) is not { Bounds.IsEmpty: false } look)
        {
            return false;
        }

        painter.Enter(toWorld);
        if (painter.Canvas.QuickReject(look.Bounds))
        {
            return true;
        }

        // In a scrolling list it only slides, and is laid down pixel for pixel: sharper than filtered, and cheaper.
        var slides = state.Clip is not null && !painter.IsTurned && keepsSize;
        // A card at rest is looked at closely: its picture may not be blown up.
        var stretch = isMoving ? GreatestStretch : NoStretch;
        var isFresh = sheet.Picture is not null && sheet.Hash == look.Hash
            && (slides ? painter.Scale == sheet.Scale : painter.Scale <= sheet.Scale * stretch)
            && (sheet.AwaitedVersion is null || sheet.AwaitedVersion == RasterCache.Shared.Version);
        var mayBake = state.Alpha >= 1 && _bakes < MostBakesPerFrame;

        // What flies in small is about to grow.
        var scale = slides || !isMoving ? painter.Scale : Math.Max(painter.Scale, LeastScale);
        if (!isFresh && !(mayBake && Bake(painter, sheet, members, look, toLocal, scale)))
        {
            return false;
        }

        painter.Enter(toWorld);
        painter.Alpha = state.Alpha;
        var paint = painter.Tinted(Color.White);
        if (slides)
        {
            var corner = painter.Canvas.TotalMatrix.MapPoint(sheet.Area.Location);
            painter.DrawOnDevice(sheet.Picture!, SKPointI.Round(corner), paint);
        }
        else
        {
            painter.Canvas.DrawImage(sheet.Picture, sheet.Area, Smooth, paint);
        }

        return true;
    }

    public void EndFrame()
    {
        (_frame, _bakes) = (_frame + 1, 0);
        Forget(unseenSince: _frame - FramesKeptUnseen);
    }

    public void Dispose() => Forget(unseenSince: long.MaxValue);

    /// <summary>What the members look like together, in the group's own space, wherever it is.</summary>
    private static Look? LookOf(RigidGroup group, ReadOnlySpan<DrawItem> members, Matrix3x2 toLocal)
    {
        var (hash, bounds) = (0, SKRect.Empty);
        foreach (ref readonly var member in members)
        {
            if (member.Drawable.Look is not { } look || member.State.Alpha != members[0].State.Alpha)
            {
                return null;
            }

            hash = HashCode.Combine(hash, look.Hash);
            for (var part = member.Drawable.SceneObject; part != group.SceneObject; part = part.Parent!)
            {
                hash = HashCode.Combine(hash, part.Rect.LocalPosition, part.Rect.LocalRotation, part.Rect.LocalScale);
            }

            var inGroup = Painter.FlipY * member.Drawable.Rect.LocalToWorld * toLocal * Painter.FlipY;
            bounds = look.Bounds.IsEmpty ? bounds : SKRect.Union(bounds, inGroup.ToSkia().MapRect(look.Bounds));
        }

        return new Look(hash, bounds);
    }

    private bool Bake(
        Painter painter, Sheet sheet, ReadOnlySpan<DrawItem> members, Look look, Matrix3x2 toLocal, float scale)
    {
        _bakes++;

        // A clear rim lets filtering smooth the edge.
        var area = SKRect.Inflate(look.Bounds, 1 / scale, 1 / scale);
        var size = new SKSizeI((int)MathF.Ceiling(area.Width * scale), (int)MathF.Ceiling(area.Height * scale));
        var toPicture = toLocal * Painter.FlipY * Matrix3x2.CreateTranslation(-area.Left, -area.Top)
            * Matrix3x2.CreateScale(scale);

        // The clips around the group apply when its picture is drawn.
        var unclipped = members.ToArray().Select(member => member with { State = member.State with { Clip = null } });
        var (shortfalls, version) = (painter.Shortfalls, RasterCache.Shared.Version);
        sheet.Picture?.Dispose();
        sheet.Picture = painter.Bake([.. unclipped], toPicture, size);
        sheet.AwaitedVersion = painter.Shortfalls == shortfalls ? null : version;
        sheet.Area = SKRect.Create(area.Left, area.Top, size.Width / scale, size.Height / scale);
        (sheet.Hash, sheet.Scale) = (look.Hash, scale);
        return sheet.Picture is not null;
    }

    private void Forget(long unseenSince)
    {
        foreach (var (group, sheet) in _sheets)
        {
            if (sheet.LastSeen < unseenSince || group.IsDestroyed)
            {
                sheet.Picture?.Dispose();
                _sheets.Remove(group);
            }
        }
    }

    private sealed class Sheet
    {
        public Matrix3x2 Pose { get; set; }

        public long MovingUntil { get; set; }

        public long LastSeen { get; set; }

        public SKImage? Picture { get; set; }

        public SKRect Area { get; set; }

        public float Scale { get; set; }

        public int Hash { get; set; }

        /// <summary>Set when art was missing from the picture: the raster cache's version at the time.</summary>
        public int? AwaitedVersion { get; set; }
    }
}
