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
    private static readonly SKLatticeRectType[] HollowCells =
        [.. Enumerable.Range(0, 9).Select(i => i == 4 ? SKLatticeRectType.Transparent : SKLatticeRectType.Default)];

    private static readonly SKColor[] CellColors = new SKColor[9];

    private readonly SKImage _image;
    private readonly int[] _cuts;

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
    }

    /// <param name="hollow">Whether to leave out the middle, for a patch that something opaque will cover.</param>
    public static void DrawRectangle(Painter painter, SKRect box, float radius, float blur, Color color, bool hollow)
    {
        var unit = blur / Reach;
        var corner = RadiusInPatch(radius / unit);
        var patch = Get(corner, Math.Max(corner, Reach + (corner / 2)));
        var area = SKRect.Inflate(box, blur, blur);
        var lattice = new SKLattice
        {
            XDivs = patch._cuts,
            YDivs = patch._cuts,
            RectTypes = hollow ? HollowCells : null,
            Colors = hollow ? CellColors : null,
        };

        var canvas = painter.Canvas;
        canvas.Save();
        canvas.Scale(unit);
        var scaled = new SKRect(area.Left / unit, area.Top / unit, area.Right / unit, area.Bottom / unit);
        canvas.DrawImageLattice(patch._image, lattice, scaled, SKFilterMode.Linear, painter.Tinted(color));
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

    private static int RadiusInPatch(float radius) =>
        (int)MathF.Round(Math.Clamp(radius, 0, GreatestRadius) / RadiusStep) * RadiusStep;

    private static SoftPatch Get(int radius, int inside) =>
        Patches.GetOrAdd((radius, inside), static key => new SoftPatch(key.Radius, key.Inside));
}
