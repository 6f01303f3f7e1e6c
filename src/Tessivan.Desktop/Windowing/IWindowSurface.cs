using SkiaSharp;

namespace Tessivan.Desktop.Windowing;

/// <summary>The way that a drawn frame reaches the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next frame, of a size in real pixels; null when none can be had now.</summary>
    SKCanvas? BeginFrame(SKSizeI size);

    void Present();
}
