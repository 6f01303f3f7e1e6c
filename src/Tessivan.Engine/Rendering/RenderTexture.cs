using SkiaSharp;

namespace Tessivan.Engine.Rendering;

/// <summary>An off-screen picture that a camera keeps drawing into. It takes no memory until it is drawn.</summary>
public sealed class RenderTexture(int width, int height) : IDisposable
{
    private SKSurface? _surface;
    private SKImage? _blurred;
    private float _sigma;

    public int Width { get; } = Math.Max(1, width);

    public int Height { get; } = Math.Max(1, height);

    public bool IsReleased { get; private set; }

    internal bool HasPicture => _surface is not null;

    public void Dispose()
    {
        IsReleased = true;
        DropBlurred();
        _surface?.Dispose();
        _surface = null;
    }

    internal SKCanvas BeginDrawing()
    {
        DropBlurred();
        return (_surface ??= SKSurface.Create(Texture.InfoFor(Width, Height))).Canvas;
    }

    /// <summary>The latest picture, blurred by a radius in its own pixels; null before the first.</summary>
    internal SKImage? Blurred(float sigma)
    {
        if (_surface is null || (_blurred is not null && sigma == _sigma))
        {
            return _blurred;
        }

        DropBlurred();
        using var sharp = _surface.Snapshot();
        using var filter = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null, sharp.Info.Rect);
        using var paint = new SKPaint { ImageFilter = filter };
        using var result = SKSurface.Create(sharp.Info.WithAlphaType(SKAlphaType.Opaque));
        result.Canvas.Clear(SKColors.Black);
        result.Canvas.DrawImage(sharp, 0, 0, SKSamplingOptions.Default, paint);
        _sigma = sigma;
        return _blurred = result.Snapshot();
    }

    private void DropBlurred()
    {
        _blurred?.Dispose();
        _blurred = null;
    }
}
