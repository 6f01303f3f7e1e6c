/*
 * Stands in for a window by keeping its state in plain properties, with no system calls.
 * SetWindowSize and SetCursor store what they are given, for callers to read back.
 */
using System.Numerics;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;

namespace Tessivan.Engine.Platform;

/// <summary>A display that is only a size.</summary>
public sealed class HeadlessDisplay(int width = 1920, int height = 1080) : IDisplay
{
    public int Width { get; private set; } = width;

    public int Height { get; private set; } = height;

    public float PixelDensity { get; set; } = 1;

    /// <summary>
    /// Built from the current size on each read, so it follows SetWindowSize and covers the whole
    /// display.
    /// </summary>
    public Rect SafeArea => new(0, 0, Width, Height);

    public PlatformKind Platform { get; set; }

    public IReadOnlyList<Resolution> Resolutions { get; set; } =
        [new(1024, 768), new(1280, 720), new(1600, 900), new(1920, 1080)];

    public bool KeepAwake { get; set; }

    public int TargetFrameRate { get; set; }

    public (Sprite? Picture, Vector2 HotSpot) Cursor { get; private set; }

    public void SetWindowSize(int width, int height) => (Width, Height) = (width, height);

    /// <summary>
    /// The mode is not recorded.
    /// </summary>
    public void SetCursor(Sprite? picture, Vector2 hotSpot, CursorMode mode) => Cursor = (picture, hotSpot);
}
