using System.Numerics;
using SkiaSharp;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering.Artwork;

namespace Tessivan.Engine.Rendering;

/// <summary>Draws on a canvas in one object's space at a time, with y pointing down, and allocates nothing.</summary>
internal sealed class Painter(bool waitsForPictures) : IDisposable
{
    private const int MostTints = 256;

    public static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _stroke = new() { IsAntialias = true, IsStroke = true };
    private readonly SKPaint _picture = new();
    private readonly Dictionary<uint, SKColorFilter> _tints = [];

    public SKCanvas Canvas { get; private set; } = null!;

    public Matrix3x2 WorldToDevice { get; private set; }

    public Vector2 DeviceSize { get; private set; }

    /// <summary>While set, collects the rasters that are drawn.</summary>
    public List<Raster>? DrawnRasters { get; set; }

    /// <summary>Counts the pictures that were left out or drawn coarsely, as their pixels were not ready.</summary>
    public int Shortfalls { get; private set; }

    /// <summary>The number of the frame being drawn, or -1 where frames are not counted, as in a snapshot.</summary>
    public long Frame { get; set; } = -1;

    /// <summary>The opacity that everything is multiplied by.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Device pixels to a unit of the current space.</summary>
    public float Scale { get; private set; }

    /// <summary>Whether the current space lies askew on the device.</summary>
    public bool IsTurned { get; private set; }

    public void Begin(SKCanvas canvas, Matrix3x2 worldToDevice, Vector2 deviceSize) =>
        (Canvas, WorldToDevice, DeviceSize) = (canvas, worldToDevice, deviceSize);

    public SKRect ToDevice(SKRect box, Matrix3x2 localToWorld) =>
        (FlipY * localToWorld * WorldToDevice).ToSkia().MapRect(box);

    public void Enter(Matrix3x2 localToWorld)
    {
        var m = FlipY * localToWorld * WorldToDevice;
        Canvas.SetMatrix(m.ToSkia());
        Scale = MathF.Sqrt(Math.Max((m.M11 * m.M11) + (m.M12 * m.M12), (m.M21 * m.M21) + (m.M22 * m.M22)));
        IsTurned = Math.Abs(m.M12) + Math.Abs(m.M21) > Scale * 1e-4f;
    }

    public SKPaint Fill(Color color, SKShader? shader = null)
    {
        _fill.Color = Faded(color);
        _fill.Shader = shader;
        return _fill;
    }

    public SKPaint Stroke(
        Color color, float width, SKStrokeCap cap = SKStrokeCap.Butt, SKStrokeJoin join = SKStrokeJoin.Round)
    {
        _stroke.Color = Faded(color);
        _stroke.StrokeWidth = width;
        _stroke.StrokeCap = cap;
        _stroke.StrokeJoin = join;
        return _stroke;
    }

    /// <summary>A paint that multiplies a picture by a colour.</summary>
    public SKPaint Tinted(Color color, bool hasHardEdge = false)
    {
        var tint = (color with { A = 1 }).ToSkia();
        _picture.Color = Faded(color);
        _picture.ColorFilter = tint == SKColors.White ? null : FilterFor(tint);
        _picture.IsAntialias = hasHardEdge && IsTurned;
        return _picture;
    }

    public void DrawSprite(Sprite sprite, SKRect box, Color color)
    {
        if (color.A * Alpha <= 0 || box.Width <= 0 || box.Height <= 0 || Canvas.QuickReject(box))
        {
            return;
        }

        var size = sprite.Size;
        var stretch = new Vector2(box.Width, box.Height) / size;
        var scale = Scale * Math.Max(stretch.X, stretch.Y);
        if (sprite.Texture is { } texture)
        {
            Canvas.DrawImage(texture.Image, box, scale < 0.5f ? Reduced : Smooth, Tinted(color, hasHardEdge: true));
            return;
        }

        scale = RasterCache.ScaleToKeep(size, scale, DeviceSize);
        using var raster = waitsForPictures
            ? RasterCache.Shared.Get(sprite, scale)
            : RasterCache.Shared.GetWithoutWaiting(sprite, scale);
        Shortfalls += raster is null || !RasterCache.Suits(raster, scale) ? 1 : 0;
        if (raster is not null)
        {
            DrawnRasters?.Add(raster);
            var area = SKRect.Create(
                box.Left + (raster.Bounds.Left * stretch.X),
                box.Top + (raster.Bounds.Top * stretch.Y),
                raster.Bounds.Width * stretch.X,
                raster.Bounds.Height * stretch.Y);
            var sampling = MatchesPixels(raster.Image, area) ? SKSamplingOptions.Default : Smooth;
            Canvas.DrawImage(raster.Image, area, sampling, Tinted(color, raster.HasHardEdge));
        }
    }

    /// <summary>Lays a picture on the device pixel for pixel.</summary>
    public void DrawOnDevice(SKImage image, SKPointI corner, SKPaint? paint = null)
    {
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, corner, SKSamplingOptions.Default, paint);
    }

    public void Dispose()
    {
        _fill.Dispose();
        _stroke.Dispose();
        _picture.Dispose();
        DropTints();
    }

    // Filtering is most of what a backdrop costs without a graphics card, and does nothing when the pixels line up.
    private bool MatchesPixels(SKImage image, SKRect area)
    {
        const float tolerance = 0.05f;
        var device = Canvas.TotalMatrix.MapRect(area);
        var onGrid = SKRect.Create(MathF.Round(device.Left), MathF.Round(device.Top), image.Width, image.Height);
        return !IsTurned
            && Math.Abs(device.Left - onGrid.Left) + Math.Abs(device.Top - onGrid.Top) < tolerance
            && Math.Abs(device.Right - onGrid.Right) + Math.Abs(device.Bottom - onGrid.Bottom) < tolerance;
    }

    private SKColor Faded(Color color) => (color with { A = color.A * Alpha }).ToSkia();

    private SKColorFilter FilterFor(SKColor tint)
    {
        if (!_tints.TryGetValue((uint)tint, out var filter))
        {
            if (_tints.Count >= MostTints)
            {
                DropTints();
            }

            _tints[(uint)tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }

        return filter;
    }

    private void DropTints()
    {
        foreach (var filter in _tints.Values)
        {
            filter.Dispose();
        }

        _tints.Clear();
    }
}
