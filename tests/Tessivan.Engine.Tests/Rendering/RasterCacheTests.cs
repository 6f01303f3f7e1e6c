/*
 * Checks how the raster cache reuses, frees and prepares pixels. Each test has its own cache and
 * asks for a square of 100 by 100 at some scale, either through Get, which returns finished
 * pixels, or through GetWithoutWaiting and Prepare, whose work is awaited through the backlog.
 */
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Rendering.Artwork;

namespace Tessivan.Engine.Tests.Rendering;

public sealed class RasterCacheTests
{
    private const long Budget = 100_000;

    private readonly RasterCache _cache = new(Budget, grace: TimeSpan.Zero);

    [Fact]
    public void PixelsAreReusedForNearbySizesAndMadeAnewForOthers()
    {
        var art = Square();

        using var first = _cache.Get(art, 1);
        using var smaller = _cache.Get(art, 0.7f);
        using var larger = _cache.Get(art, 1.2f);

        Assert.Same(first, smaller);
        Assert.Equal(100, first.Image.Width);
        Assert.InRange(larger.Image.Width, 115, 145);
    }

    [Fact]
    public void TheCacheKeepsToItsBudgetWithoutFreeingPixelsThatAreBeingDrawn()
    {
        // At four bytes a pixel one square takes 40,000 bytes, so the budget holds two and most of
        // the twenty below must go. The held one must keep its native image, whose handle would be
        // zero once freed.
        using var held = _cache.Get(Square(), 1);

        Parallel.For(0, 20, _ => _cache.Get(Square(), 1).Dispose());

        Assert.InRange(_cache.Bytes, 1, Budget);
        Assert.NotEqual(0, held.Image.Handle);
    }

    [Fact]
    public async Task WithoutWaitingThePixelsAtHandServeUntilBetterOnesArrive()
    {
        var art = Square();
        // Nothing is at hand yet, but asking starts the work, so the next request finds the 50
        // pixel version.
        Assert.Null(_cache.GetWithoutWaiting(art, 0.5f));
        await _cache.Backlog;

        using var blurry = _cache.GetWithoutWaiting(art, 1);
        await _cache.Backlog;
        using var sharp = _cache.GetWithoutWaiting(art, 1);

        Assert.Equal((50, 100), (blurry!.Image.Width, sharp!.Image.Width));
    }

    [Fact]
    public async Task PixelsPreparedAheadAreMadeOnceAndServeTheFirstDrawing()
    {
        var art = Square();

        _cache.Prepare(art, 1);
        var job = _cache.Backlog;
        _cache.Prepare(art, 0.8f);
        await job;
        _cache.Prepare(art, 1);
        using var pixels = _cache.GetWithoutWaiting(art, 1);

        // The same backlog task shows that neither later call started new work, whether during the
        // first job or after it.
        Assert.Same(job, _cache.Backlog);
        Assert.Equal(100, pixels!.Image.Width);
    }

    private static Sprite Square() => Sprite.FromSvg(
        "Square",
        () => "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'><rect width='100' height='100'/></svg>");
}
