using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Tessivan.Engine.Rendering.Artwork;

namespace Tessivan.Engine.Rendering;

/// <summary>
/// Paints a frame, replacing each run of overlapping drawables that has stopped changing, such as a hand of cards,
/// by one picture of exactly those pixels. Without a graphics card, every layer and every draw call is dear.
/// </summary>
internal sealed class StillRuns : IDisposable
{
    private const int FramesBeforeBaking = 8;
    private const int ShortestRun = 3;
    private const float GreatestShareOfScreen = 0.4f;

    // A draw call takes about as long as filling this many pixels.
    private const int PixelsPerCall = 4000;

    private readonly Dictionary<int, Run> _runs = [];
    private readonly List<Mark> _marks = [];
    private long _frame;
    private long _lastBake;

    public void Paint(Painter painter, ReadOnlySpan<DrawItem> items, MovingGroups groups)
    {
        _frame++;
        _marks.Clear();
        var setting = HashCode.Combine(painter.WorldToDevice, RasterCache.Shared.Version);
        foreach (ref readonly var item in items)
        {
            _marks.Add(MarkOf(painter, item, setting));
        }

        var greatestArea = painter.DeviceSize.X * painter.DeviceSize.Y * GreatestShareOfScreen;
        var painted = 0;
        for (var start = 0; start < items.Length;)
        {
            var (end, key, bounds) = Grow(start, greatestArea);
            if (end - start >= ShortestRun && !bounds.IsEmpty
                && PictureOf(painter, items[start..end], key, bounds) is { } picture)
            {
                painter.Paint(items[painted..start], groups);
                painter.DrawOnDevice(picture, bounds.Location);
                painted = end;
            }

            start = Math.Max(end, start + 1);
        }

        painter.Paint(items[painted..], groups);
        ForgetRunsOlderThan(_frame);
    }

    public void Dispose() => ForgetRunsOlderThan(long.MaxValue);

    private static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;

    private static Mark MarkOf(Painter painter, in DrawItem item, int setting)
    {
        var drawable = item.Drawable;
        if (drawable.Look is not { } look)
        {
            return default;
        }

        var toWorld = drawable.Rect.LocalToWorld;
        var bounds = SKRect.Intersect(
            SKRect.Inflate(painter.ToDevice(look.Bounds, toWorld), 2, 2),
            SKRect.Create(painter.DeviceSize.X, painter.DeviceSize.Y));
        var hash = HashCode.Combine(setting, look.Hash, toWorld, item.State.Alpha);
        for (var clip = item.State.Clip; clip is not null; clip = clip.Outer)
        {
            bounds.Intersect(painter.ToDevice(clip.Area.ToSkia(), clip.Area.LocalToWorld));
            hash = HashCode.Combine(hash, clip.Area.LocalToWorld, clip.Area.Bounds);
        }

        var isStill = drawable.LastHash == hash;
        drawable.LastHash = hash;
        return new Mark(isStill, hash, look.Bounds.IsEmpty ? default : SKRectI.Ceiling(bounds, outwards: true));
    }

    /// <summary>Takes in still drawables while each adds fewer pixels to the picture than it would cost.</summary>
    private (int End, int Key, SKRectI Bounds) Grow(int start, float greatestArea)
    {
        var (end, key, bounds) = (start, 0, SKRectI.Empty);
        for (; end < _marks.Count && _marks[end] is { IsStill: true } mark; end++)
        {
            if (AreaOf(mark.Bounds) > 0)
            {
                var grown = bounds.IsEmpty ? mark.Bounds : SKRectI.Union(bounds, mark.Bounds);
                if (AreaOf(grown) > Math.Min(greatestArea, AreaOf(bounds) + AreaOf(mark.Bounds) + PixelsPerCall))
                {
                    break;
                }

                (key, bounds) = (HashCode.Combine(key, mark.Hash), grown);
            }
        }

        return (end, key, bounds);
    }

    private SKImage? PictureOf(Painter painter, ReadOnlySpan<DrawItem> items, int key, SKRectI bounds)
    {
        ref var run = ref CollectionsMarshal.GetValueRefOrAddDefault(_runs, key, out var isKnown);
        run.FirstSeen = isKnown ? run.FirstSeen : _frame;
        run.LastSeen = _frame;

        // One bake a frame keeps a screen that has just come to rest from stuttering.
        if (run.Picture is null && _frame - run.FirstSeen >= FramesBeforeBaking && _lastBake != _frame)
        {
            _lastBake = _frame;
            painter.DrawnRasters = run.Rasters = [];
            var toPicture = painter.WorldToDevice * Matrix3x2.CreateTranslation(-bounds.Left, -bounds.Top);
            run.Picture = painter.Bake(items, toPicture, bounds.Size);
            painter.DrawnRasters = null;
        }

        // The cache must not take these for unused: they are needed the moment that the run stirs again.
        run.Rasters?.ForEach(static raster => raster.Touch());
        return run.Picture;
    }

    private void ForgetRunsOlderThan(long frame)
    {
        foreach (var (key, run) in _runs)
        {
            if (run.LastSeen < frame)
            {
                run.Picture?.Dispose();
                _runs.Remove(key);
            }
        }
    }

    private readonly record struct Mark(bool IsStill, int Hash, SKRectI Bounds);

    private record struct Run(long FirstSeen, long LastSeen, SKImage? Picture, List<Raster>? Rasters);
}
