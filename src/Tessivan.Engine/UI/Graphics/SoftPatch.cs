using System.Collections.Concurrent;
using SkiaSharp;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;

namespace Tessivan.Engine.UI.Graphics;

/// <summary>Draws shadows and glows by stretching a small blurred picture, so that no frame has to blur.</summary>
internal sealed class SoftPatch
{
    // In the patch's own pixels, a blur always reaches this far to either side of the edge.
    private const int Reach = 10;
    private const int GreatestRadius = 100;
    private const int RadiusStep = 2;

    private static readonly ConcurrentDictionary<(int Radius, int Inside), SoftPatch> Patches = [];
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKImage _image;
    private readonly int[] _cuts;
    private readonly int _corner;

    private SoftPatch(int radius, int inside)
    {
        var corner = Reach + inside;
        var side = (2 * corner) + 1;
        using var surface = SKSurface.Create(Texture.InfoFor(side, side));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Reach / 2.5f);
        using var paint = new SKPaint { Color = SKColors.White, MaskFilter = blur, IsAntialias = true };
        surface.Canvas.DrawRoundRect(new SKRect(Reach, Reach, side - Reach, side - Reach), radius, radius, paint);
        _image = surface.Snapshot();
        _cuts = [corner, corner + 1];
        _corner = corner;
    }

    /// <param name="hollow">Whether to leave out the middle, for a patch that something opaque will cover.</param>
    public static void DrawRectangle(Painter painter, SKRect box, float radius, float blur, Color color, bool hollow)
    {
        var unit = blur / Reach;
        var corner = RadiusInPatch(radius / unit);
        var patch = Get(corner, Math.Max(corner, Reach + (corner / 2)));
        var area = SKRect.Inflate(box, blur, blur);
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.Scale(unit);
        var scaled = new SKRect(area.Left / unit, area.Top / unit, area.Right / unit, area.Bottom / unit);
        var paint = painter.Tinted(color);
        if (hollow && Math.Min(scaled.Width, scaled.Height) > 2 * patch._corner)
        {
            patch.DrawRim(canvas, scaled, paint);
        }
        else
        {
            var lattice = new SKLattice { XDivs = patch._cuts, YDivs = patch._cuts };
            canvas.DrawImageLattice(patch._image, lattice, scaled, SKFilterMode.Linear, paint);
        }

        canvas.Restore();
    }

    public static void DrawEllipse(Painter painter, SKRect box, float blur, Color color)
    {
        var radius = Math.Max(RadiusStep, RadiusInPatch(Math.Min(box.Width, box.Height) / 2 / blur * Reach));
        var rim = Reach / ((2f * radius) + 1);
        var area = SKRect.Inflate(box, box.Width * rim, box.Height * rim);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        painter.Canvas.DrawImage(Get(radius, radius)._image, area, sampling, painter.Tinted(color));
    }

    // The nine cells of a lattice, less the middle one that the opaque shape covers. A lattice could leave it out
    // itself, but SkiaSharp hands Skia its cell types four bytes apiece where Skia reads one, so every cell is drawn.
    private void DrawRim(SKCanvas canvas, SKRect area, SKPaint paint)
    {
        var side = _image.Width;
        ReadOnlySpan<float> from = [0, _corner, _corner + 1, side];
        ReadOnlySpan<float> toX = [area.Left, area.Left + _corner, area.Right - _corner, area.Right];
        ReadOnlySpan<float> toY = [area.Top, area.Top + _corner, area.Bottom - _corner, area.Bottom];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (row != 1 || column != 1)
                {
                    var source = new SKRect(from[column], from[row], from[column + 1], from[row + 1]);
                    var target = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
                    canvas.DrawImage(_image, source, target, Smooth, paint);
                }
            }
        }
    }

    private static int RadiusInPatch(float radius) =>
        (int)MathF.Round(Math.Clamp(radius, 0, GreatestRadius) / RadiusStep) * RadiusStep;

    private static SoftPatch Get(int radius, int inside) =>
        Patches.GetOrAdd((radius, inside), static key => new SoftPatch(key.Radius, key.Inside));
}
