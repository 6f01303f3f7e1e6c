using SkiaSharp;

namespace Tessivan.Engine.Rendering.Artwork;

/// <summary>A picture's pixels at one scale, freed when the cache and everyone drawing them have let go.</summary>
public sealed class Raster(SKImage image, SKRect bounds, float scale) : IDisposable
{
    private int _holders = 1;

    public SKImage Image => image;

    /// <summary>The part of the picture that the pixels cover, in SVG units.</summary>
    public SKRect Bounds => bounds;

    /// <summary>Pixels to an SVG unit.</summary>
    public float Scale => scale;

    /// <summary>Whether paint runs right up to the border, with no clear rim to smooth it.</summary>
    public bool HasHardEdge { get; init; }

    public long Bytes { get; } = 4L * image.Width * image.Height;

    internal long LastUsed { get; private set; } = Environment.TickCount64;

    internal Raster Hold()
    {
        Interlocked.Increment(ref _holders);
        Touch();
        return this;
    }

    internal void Touch() => LastUsed = Environment.TickCount64;

    public void Dispose()
    {
        if (Interlocked.Decrement(ref _holders) == 0)
        {
            image.Dispose();
        }
    }
}
