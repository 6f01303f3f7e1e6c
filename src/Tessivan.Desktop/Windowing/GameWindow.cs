using System.Numerics;
using SDL;
using SkiaSharp;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Platform;
using Tessivan.Engine.Rendering;
using static SDL.SDL3;

namespace Tessivan.Desktop.Windowing;

/// <summary>The game's window, which also starts and ends SDL. It stays hidden until it is shown.</summary>
internal sealed unsafe class GameWindow : IDisplay, IDisposable
{
    private const int SmallestSide = 320;
    private const float UnseenFrameRate = 30;

    // For a screen that cannot say its size.
    private static readonly Resolution FallbackSize = new(1600, 900);

    private readonly SDL_Window* _window;
    private readonly IWindowSurface _surface;
    private readonly Cursors _cursors = new();
    private SKSizeI _pixels;
    private float _refreshRate;

    /// <exception cref="StartupException">There is no display to open a window on.</exception>
    public GameWindow()
    {
        ProcessMemory.KeepTight();
        StartSdl();
        GlSurface.RequestFormat();
        _window = Create(SDL_WINDOW_OPENGL);
        if (_window is not null && GlSurface.TryCreate(_window) is { } gl)
        {
            _surface = gl;
        }
        else
        {
            WhyNoGl = SDL_GetError() ?? "";
            SDL_DestroyWindow(_window);

            // Left to itself, SDL would put the pixels on the screen through the OpenGL that just failed.
            if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            {
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            }

            _window = Create(0);
            _surface = _window is not null
                ? new RasterSurface(_window)
                : throw new StartupException($"Tessivan cannot open its window: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(_window, SmallestSide, SmallestSide);
        Measure();

        // Until the player chooses a size, the window takes the whole screen, shrunk to what its panels leave free.
        var first = DesktopSize();
        SetWindowSize(first.Width, first.Height);
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public float PixelDensity { get; private set; } = 1;

    /// <summary>SDL's window coordinates for each logical pixel: they are real pixels on some systems only.</summary>
    public float UnitsPerPixel { get; private set; } = 1;

    public Rect SafeArea => new(0, 0, Width, Height);

    public PlatformKind Platform => PlatformKind.Desktop;

    public IReadOnlyList<Resolution> Resolutions => DisplayModes.Of(SDL_GetDisplayForWindow(_window), UnitsPerPixel);

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public int TargetFrameRate { get; set; }

    /// <summary>Why frames are drawn on the processor; null when OpenGL draws them.</summary>
    public string? WhyNoGl { get; }

    /// <summary>A little above the monitor's rate, so that vsync sets the pace wherever it works.</summary>
    public float FrameRateLimit =>
        !IsSeen ? UnseenFrameRate : TargetFrameRate > 0 ? TargetFrameRate : _refreshRate * 1.05f;

    private bool IsSeen =>
        ((ulong)SDL_GetWindowFlags(_window) & (SDL_WINDOW_MINIMIZED | SDL_WINDOW_OCCLUDED | SDL_WINDOW_HIDDEN)) == 0;

    /// <summary>Resizes and centres the window, shrunk in proportion if the desktop is too small for it.</summary>
    public void SetWindowSize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (width == Width && height == Height))
        {
            return;
        }

        var size = new Vector2(width, height) * UnitsPerPixel;
        var display = SDL_GetDisplayForWindow(_window);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            size *= Math.Min(1, Math.Min(room.w / size.X, room.h / size.Y));
        }

        var centred = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)display);
        SDL_SetWindowFullscreen(_window, false);
        SDL_SetWindowSize(_window, (int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        SDL_SetWindowPosition(_window, centred, centred);
        SDL_SyncWindow(_window);
        Measure();
    }

    public void SetCursor(Sprite? picture, Vector2 hotSpot, CursorMode mode) =>
        _cursors.Show(picture, hotSpot, mode, UnitsPerPixel);

    public void Show() => SDL_ShowWindow(_window);

    public void SetTextInput(bool wanted)
    {
        if (wanted != SDL_TextInputActive(_window))
        {
            _ = wanted ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    /// <summary>Reads the window's size and its monitor's qualities again.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        _pixels = new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        PixelDensity = SDL_GetWindowDisplayScale(_window) is > 0 and var scale ? scale : 1;
        UnitsPerPixel = PixelDensity / (SDL_GetWindowPixelDensity(_window) is > 0 and var density ? density : 1);
        Width = (int)MathF.Ceiling(_pixels.Width / PixelDensity);
        Height = (int)MathF.Ceiling(_pixels.Height / PixelDensity);

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
        _refreshRate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
    }

    /// <summary>The canvas to draw the next frame on; null while nobody could see it.</summary>
    public SKCanvas? BeginFrame() => IsSeen ? _surface.BeginFrame(_pixels) : null;

    public void Present() => _surface.Present();

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private Resolution DesktopSize()
    {
        var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(_window));
        return mode is not null && mode->w > 0 && mode->h > 0
            ? new((int)(mode->w / UnitsPerPixel), (int)(mode->h / UnitsPerPixel))
            : FallbackSize;
    }

    private static void StartSdl()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "Tessivan");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Without a display SDL falls back on drivers that draw to nowhere, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_Quit();
            throw new StartupException("Tessivan needs a display, and found none to open its window on.");
        }

        // The game plays on without controllers.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private static SDL_Window* Create(ulong flags) => SDL_CreateWindow(
        "Tessivan", SmallestSide, SmallestSide,
        (SDL_WindowFlags)(flags | SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WINDOW_HIDDEN));
}
