using System.Numerics;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;

namespace Tessivan.Engine.Platform;

/// <summary>The kind of device the game runs on.</summary>
public enum PlatformKind
{
    Desktop,
    Android,
    IOS,
}

/// <summary>How large the mouse cursor's picture is shown.</summary>
public enum CursorMode
{
    SystemSize,
    PictureSize,
}

/// <summary>A window size in logical pixels.</summary>
public readonly record struct Resolution(int Width, int Height)
{
    public override string ToString() => $"{Width}x{Height}";
}

/// <summary>
/// The window or screen the game is shown on. Sizes are logical pixels, counted from the bottom left.
/// </summary>
public interface IDisplay
{
    int Width { get; }

    int Height { get; }

    /// <summary>Device pixels for each logical pixel.</summary>
    float PixelDensity { get; }

    Rect SafeArea { get; }

    PlatformKind Platform { get; }

    /// <summary>The sizes the monitor supports, smallest first.</summary>
    IReadOnlyList<Resolution> Resolutions { get; }

    /// <summary>Whether the screen is kept from dimming while nobody touches the controls.</summary>
    bool KeepAwake { get; set; }

    /// <summary>The most frames a second; 0 or less leaves the pace to the monitor.</summary>
    int TargetFrameRate { get; set; }

    void SetWindowSize(int width, int height);

    /// <summary>Shows a picture as the mouse cursor; null brings the system's own back.</summary>
    /// <param name="hotSpot">The point that clicks, in the picture's units from its top left.</param>
    void SetCursor(Sprite? picture, Vector2 hotSpot, CursorMode mode);
}
