using System.Numerics;

namespace Tessivan.Engine.Rendering.Artwork;

/// <summary>Keeps the pixels of recently drawn pictures, at about their drawn size. Safe on any thread.</summary>
/// <param name="budget">The bytes above which the longest unused pixels are dropped.</param>
/// <param name="grace">How long drawn pixels are kept regardless, so that a crowded screen cannot thrash.</param>
public sealed class RasterCache(long budget, TimeSpan grace)
{
    private const float StepsPerDoubling = 4;
    private const float FullHdPixels = 1920 * 1080;
    private const float ShortestRasterSide = 16;

    // Pixels serve from a slight stretch to a moderate squeeze, so a pulsing picture is rasterised once.
    private const float LeastRatio = 0.94f;
    private const float GreatestRatio = 1.7f;

    private readonly Lock _gate = new();
    private readonly Dictionary<VectorArt, Entry> _entries = [];

    public static RasterCache Shared { get; } = new(24 << 20, TimeSpan.FromSeconds(1));

    public long Bytes { get; private set; }

    /// <summary>Completes when the background work asked for so far is done.</summary>
    public Task Backlog { get; private set; } = Task.CompletedTask;

    /// <summary>Changes whenever new pixels arrive, which may look better than those drawn so far.</summary>
    internal int Version { get; private set; }

    /// <summary>
    /// Rasterises a small picture on another thread. The first picture is slow, as the SVG library fills its tables and
    /// the drawing code is set up, and this lets the caller do something else meanwhile.
    /// </summary>
    public static Task PrepareInBackground() => Task.Run(() =>
    {
        // Each kind of thing that the game's pictures hold costs something the first time: clipping, strokes with
        // their joins, colours, a view box, and a shadow wide enough to be blurred.
        const string markup = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96" width="96" height="96">
              <defs><clipPath id="cut"><path d="M8 8 88 48 8 88Z"/></clipPath></defs>
              <g>
                <path d="M8 8 88 48 8 88Z" fill="none" stroke="#1E2230" stroke-width="8" stroke-linejoin="round"/>
                <g clip-path="url(#cut)"><path d="M0 0 96 96 0 96Z" fill="#F1E8DC"/></g>
              </g>
            </svg>
            """;
        var size = new Vector2(96);
        SvgLayer[] layers = [new(markup, size) { Id = "", Pivot = Vector2.Zero, CastsShadow = true }];
        PaperRasteriser.Rasterise(layers, size, 1f / 3).Dispose();
    });

    /// <summary>Pixels that suit the scale, made now if need be. Dispose them after drawing.</summary>
    public Raster Get(Sprite sprite, float scale)
    {
        var art = ArtOf(sprite);
        lock (_gate)
        {
            if (EntryOf(art).Closest(scale) is { } raster && Suits(raster, scale))
            {
                return raster.Hold();
            }
        }

        return Add(art, scale);
    }

    /// <summary>The best pixels at hand, if any, while better ones are made in the background.</summary>
    public Raster? GetWithoutWaiting(Sprite sprite, float scale)
    {
        var art = ArtOf(sprite);
        lock (_gate)
        {
            var entry = EntryOf(art);
            if (entry.Job is { IsFaulted: true } failed && !entry.FailureReported)
            {
                entry.FailureReported = true;
                throw new InvalidDataException($"The picture {art.Name} cannot be drawn.", failed.Exception);
            }

            var raster = entry.Closest(scale);
            MakeIfMissing(entry, raster, art, scale);
            return raster?.Hold();
        }
    }

    /// <summary>
    /// Rasterises a picture on another thread, ahead of the frame that will draw it, unless pixels that suit the scale
    /// are there or on their way.
    /// </summary>
    public void Prepare(Sprite sprite, float scale)
    {
        var art = ArtOf(sprite);
        lock (_gate)
        {
            // A picture that failed is left for the frame that draws it to report.
            var entry = EntryOf(art);
            MakeIfMissing(entry, entry.Closest(scale), art, scale);
        }
    }

    /// <summary>The scale at which to keep the pixels of a picture that is drawn at some scale on a device.</summary>
    /// <remarks>
    /// Something that grows from nothing leaves no trail of tiny rasters, and a backdrop blown up far beyond the
    /// screen is stretched, as memory is worth more than its edges.
    /// </remarks>
    internal static float ScaleToKeep(Vector2 size, float scale, Vector2 deviceSize)
    {
        var mostPixels = Math.Max(FullHdPixels, deviceSize.X * deviceSize.Y);
        var least = ShortestRasterSide / Math.Max(size.X, size.Y);
        return Math.Min(Math.Max(scale, least), MathF.Sqrt(mostPixels / (size.X * size.Y)));
    }

    internal static bool Suits(Raster raster, float scale) =>
        raster.Scale / scale is >= LeastRatio and <= GreatestRatio;

    private static VectorArt ArtOf(Sprite sprite) =>
        sprite.Art ?? throw new ArgumentException("A texture needs no rasterising.", nameof(sprite));

    // Only one job at a time for a picture, and none again for one that failed.
    private void MakeIfMissing(Entry entry, Raster? closest, VectorArt art, float scale)
    {
        if ((closest is null || !Suits(closest, scale)) && entry.Job is null or { IsCompletedSuccessfully: true })
        {
            entry.Job = Enqueue(art, scale);
        }
    }

    // Jobs run one after another: they leave the other cores to the frame, and only one scratch bitmap is alive.
    private Task Enqueue(VectorArt art, float scale) =>
        Backlog = Backlog.ContinueWith(_ => Add(art, scale).Dispose(), TaskScheduler.Default);

    private Entry EntryOf(VectorArt art)
    {
        if (!_entries.TryGetValue(art, out var entry))
        {
            _entries[art] = entry = new Entry();
        }

        return entry;
    }

    private Raster Add(VectorArt art, float scale)
    {
        var step = MathF.Ceiling((MathF.Log2(scale) * StepsPerDoubling) - 0.2f);
        var raster = PaperRasteriser.Rasterise(art.Layers, art.Size, MathF.Pow(2, step / StepsPerDoubling));
        lock (_gate)
        {
            DropUnused(budget - raster.Bytes);
            EntryOf(art).Rasters.Add(raster);
            Bytes += raster.Bytes;
            Version++;
            return raster.Hold();
        }
    }

    private void DropUnused(long bytesToKeep)
    {
        if (Bytes <= bytesToKeep)
        {
            return;
        }

        var usedBy = Environment.TickCount64 - grace.TotalMilliseconds;
        var unused = _entries.Values
            .SelectMany(entry => entry.Rasters, (entry, raster) => (entry, raster))
            .Where(each => each.raster.LastUsed <= usedBy)
            .OrderBy(each => each.raster.LastUsed)
            .ToList();
        foreach (var (entry, raster) in unused.TakeWhile(_ => Bytes > bytesToKeep))
        {
            entry.Rasters.Remove(raster);
            Bytes -= raster.Bytes;
            raster.Dispose();
        }
    }

    private sealed class Entry
    {
        public List<Raster> Rasters { get; } = [];

        public Task? Job { get; set; }

        public bool FailureReported { get; set; }

        /// <summary>The smallest raster that is sharp enough, or else the sharpest.</summary>
        public Raster? Closest(float scale)
        {
            var least = scale * LeastRatio;
            Raster? best = null;
            foreach (var raster in Rasters)
            {
                var isSharper = best is null || (best.Scale < least && raster.Scale > best.Scale);
                if (isSharper || (raster.Scale >= least && raster.Scale < best!.Scale))
                {
                    best = raster;
                }
            }

            return best;
        }
    }
}
