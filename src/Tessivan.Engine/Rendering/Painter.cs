using System.Numerics;
using SkiaSharp;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering.Artwork;

namespace Tessivan.Engine.Rendering;

/// <summary>Draws on a canvas in one object's space at a time, with y pointing down, and allocates nothing.</summary>
internal sealed class Painter(bool waitsForPictures) : IDisposable
{
    private const int MostTints = 256;
    private const float LeastPixelsForPicture = 2.1e6f;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _stroke = new() { IsAntialias = true, IsStroke = true };
    private readonly SKPaint _picture = new();
    private readonly Dictionary<uint, SKColorFilter> _tints = [];
    private Matrix3x2 _worldToDevice;
    private float _mostPixelsForPicture;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The opacity that everything is multiplied by.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Device pixels to a unit of the current space.</summary>
    public float Scale { get; private set; }

    /// <summary>Whether the current space lies askew on the device.</summary>
    public bool IsTurned { get; private set; }

    public void Begin(SKCanvas canvas, Matrix3x2 worldToDevice, Vector2 deviceSize)
    {
        Canvas = canvas;
        _worldToDevice = worldToDevice;

        // A backdrop blown up far beyond the screen is stretched instead, as memory is worth more than its edges.
        _mostPixelsForPicture = Math.Max(LeastPixelsForPicture, deviceSize.X * deviceSize.Y);
    }

    public void Enter(Matrix3x2 localToWorld)
    {
        var m = FlipY * localToWorld * _worldToDevice;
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
    public SKPaint Tinted(Color color)
    {
        var tint = (color with { A = 1 }).ToSkia();
        _picture.Color = Faded(color);
        _picture.ColorFilter = tint == SKColors.White ? null : FilterFor(tint);
        _picture.IsAntialias = IsTurned;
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
            Canvas.DrawImage(texture.Image, box, scale < 0.5f ? Reduced : Smooth, Tinted(color));
            return;
        }

        // Something growing from nothing would otherwise leave a trail of tiny rasters.
        const float leastSide = 16;
        var greatest = MathF.Sqrt(_mostPixelsForPicture / (size.X * size.Y));
        scale = Math.Min(Math.Max(scale, leastSide / Math.Max(size.X, size.Y)), greatest);
        using var raster = waitsForPictures
            ? RasterCache.Shared.Get(sprite.Art!, scale)
            : RasterCache.Shared.GetWithoutWaiting(sprite.Art!, scale);
        if (raster is not null)
        {
            var area = SKRect.Create(
                box.Left + (raster.Bounds.Left * stretch.X),
                box.Top + (raster.Bounds.Top * stretch.Y),
                raster.Bounds.Width * stretch.X,
                raster.Bounds.Height * stretch.Y);
            Canvas.DrawImage(raster.Image, area, Smooth, Tinted(color));
        }
    }

    public void Dispose()
    {
        _fill.Dispose();
        _stroke.Dispose();
        _picture.Dispose();
        DropTints();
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
