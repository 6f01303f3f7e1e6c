using SkiaSharp;

namespace Tessivan.Engine.Rendering;

/// <summary>An off-screen picture that a camera keeps drawing into. It takes no memory until it is drawn.</summary>
public sealed class RenderTexture(int width, int height) : IDisposable
{
    private SKSurface? _surface;
    private SKImage? _blurred;
    private float _sigma;
    private long _drawnIn = -1;
    private bool _isBlurBehind;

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

    /// <param name="frame">The number of the frame that it is drawn in.</param>
    internal SKCanvas BeginDrawing(long frame = -1)
    {
        (_drawnIn, _isBlurBehind) = (frame, _blurred is not null);
        return (_surface ??= SKSurface.Create(Texture.InfoFor(Width, Height))).Canvas;
    }

    /// <summary>The latest picture, blurred by a radius in its own pixels; null before the first.</summary>
    /// <param name="frame">
    /// The frame that is being drawn. In the frame in which the picture was drawn, the blur of the one before may
    /// stand in for it, so that drawing and blurring do not fall in the same frame. Through a blur nobody sees it.
    /// </param>
    internal SKImage? Blurred(float sigma, long frame = -1)
    {
        var isCurrent = !_isBlurBehind || (frame >= 0 && frame == _drawnIn);
        if (_surface is null || (_blurred is not null && sigma == _sigma && isCurrent))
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
        (_sigma, _isBlurBehind) = (sigma, false);
        return _blurred = result.Snapshot();
    }

    private void DropBlurred()
    {
        _blurred?.Dispose();
        _blurred = null;
    }
}
