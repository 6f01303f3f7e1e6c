using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessivan.Engine.Rendering.Artwork;

/// <summary>Turns SVG layers into pixels, with a soft shadow under each sheet.</summary>
internal static class PaperRasteriser
{
    /// <summary>How far a shadow can reach beyond its picture, as a share of the longer side.</summary>
    public const float GreatestShadowShare = (ShadowReach + ShadowDrop) / FullShadowSize;

    private const float ShadowBlur = 4;
    private const float ShadowReach = 2.5f * ShadowBlur;
    private const float ShadowDrop = 5;

    // Smaller pictures get a shadow in proportion, or icons would drown in theirs.
    private const float FullShadowSize = 300;

    public static Raster Rasterise(SvgLayer[] layers, Vector2 size, float scale)
    {
        var page = SKRect.Create(size.X, size.Y);
        var depth = Math.Min(1, Math.Max(size.X, size.Y) / FullShadowSize);

        // A picture that fills its page is a backdrop: nothing of it may spill over the edge.
        var isBackdrop = layers.Length > 0 && layers[0].Picture.CullRect.Contains(page);
        var bounds = isBackdrop ? page : PaintedBounds(layers, depth, scale);

        // The image takes over the very pixels that are painted here, which spares a backdrop's worth of copy.
        var info = Texture.InfoFor(Pixels(bounds.Width * scale), Pixels(bounds.Height * scale));
        using var pixels = SKData.Create(info.BytesSize);
        using var bitmap = new SKBitmap();
        bitmap.InstallPixels(info, pixels.Data);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(bitmap.Width / bounds.Width, bitmap.Height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        for (var i = 0; i < layers.Length; i++)
        {
            if (layers[i].CastsShadow && !(isBackdrop && i == 0))
            {
                DrawShadow(canvas, layers[i].Picture, depth, scale);
            }

            canvas.DrawPicture(layers[i].Picture);
        }

        // Opaque pictures are drawn without blending, which matters for those that cover the screen.
        info = isBackdrop && IsOpaque(bitmap) ? info.WithAlphaType(SKAlphaType.Opaque) : info;
        var image = SKImage.FromPixels(info, pixels, info.RowBytes);
        return new Raster(image, bounds, scale) { HasHardEdge = isBackdrop };
    }

    private static int Pixels(float length) => Math.Max(1, (int)MathF.Round(length));

    private static SKRect ShadowBounds(SKPicture picture, float depth)
    {
        var bounds = SKRect.Inflate(picture.CullRect, ShadowReach * depth, ShadowReach * depth);
        bounds.Offset(0, ShadowDrop * depth);
        return bounds;
    }

    private static SKRect PaintedBounds(SvgLayer[] layers, float depth, float scale)
    {
        var bounds = layers
            .Select(layer => layer.CastsShadow ? ShadowBounds(layer.Picture, depth) : layer.Picture.CullRect)
            .DefaultIfEmpty()
            .Aggregate(SKRect.Union);

        // A clear rim of one pixel lets filtering smooth the edge of a turned picture.
        return SKRect.Inflate(bounds, 1 / scale, 1 / scale);
    }

    // The shadow has no detail, so it is blurred small and stretched.
    private static void DrawShadow(SKCanvas canvas, SKPicture picture, float depth, float scale)
    {
        const float blurInPixels = 1.5f;
        var sigma = ShadowBlur * depth;
        var small = Math.Min(scale, blurInPixels / sigma);
        var bounds = ShadowBounds(picture, depth);

        using var surface = SKSurface.Create(
            Texture.InfoFor(Pixels(bounds.Width * small), Pixels(bounds.Height * small)));
        using var filter = SKImageFilter.CreateDropShadowOnly(
            0, ShadowDrop * depth, sigma, sigma, SKColors.Black.WithAlpha(128));
        using var paint = new SKPaint { ImageFilter = filter };
        var area = surface.Canvas.DeviceClipBounds;
        surface.Canvas.Scale(area.Width / bounds.Width, area.Height / bounds.Height);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.DrawPicture(picture, paint);

        using var shadow = surface.Snapshot();
        canvas.DrawImage(shadow, bounds, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static bool IsOpaque(SKBitmap bitmap) =>
        !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyExceptInRange(0xFF000000, 0xFFFFFFFF);
}
