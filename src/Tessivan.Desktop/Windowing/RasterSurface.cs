/*
 * Keeps a Skia surface in main memory, which BeginFrame hands out for drawing and Present copies
 * to the window. It is replaced only when the size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tessivan.Desktop.Windowing;

/// <summary>Draws on the processor and copies the pixels to the window, for machines without OpenGL.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? _surface;
    private SKSizeI _size;

    public SKCanvas? BeginFrame(SKSizeI size)
    {
        if (size != _size)
        {
            _size = size;
            _surface?.Dispose();
            _surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));
        }

        return _surface?.Canvas;
    }

    public void Present()
    {
        // Asked for at each frame, because SDL drops the window's surface when the window is
        // resized.
        var target = SDL_GetWindowSurface(window);
        if (target is null || _surface is null)
        {
            return;
        }

        using var pixels = _surface.PeekPixels();
        // The window may have changed size since BeginFrame, so only the part that both share is
        // copied: a frame 800 wide on a window 640 wide copies 640.
        SDL_ConvertPixels(
            Math.Min(_size.Width, target->w), Math.Min(_size.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => _surface?.Dispose();
}
