/*
 * Sets up the window, Bluetooth, host and audio, then runs a loop of frames until the host or a
 * signal asks to quit. Each frame takes the waiting events, steps the host by the measured time
 * and draws if the window gives a canvas. When a scene has loaded, the frame ends by waiting for
 * pictures, and the next one plays no time. After the loop the host quits first, and then its last
 * save failure decides the result.
 */
using System.Numerics;
using SDL;
using Tessivan.Desktop.Audio;
using Tessivan.Desktop.Bluetooth;
using Tessivan.Desktop.Input;
using Tessivan.Desktop.Windowing;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Platform;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Rendering.Artwork;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tessivan.Desktop;

/// <summary>Runs the game in a real window, on the real clock, until it is asked to quit.</summary>
internal sealed class DesktopGame : IDisposable
{
    private static readonly TimeSpan LongestWaitForPictures = TimeSpan.FromSeconds(1);

    private readonly GameHost _host;
    private readonly GameWindow _window;
    private readonly InputTranslator _input;
    private readonly FrameRenderer _renderer = new();
    private bool _isPaused;
    /// <summary>
    /// Set while the frame after a wait for pictures is played, whose measured time includes that
    /// wait.
    /// </summary>
    private bool _wasHeldUp;
    /// <summary>
    /// Set by the SceneLoaded handler, and taken and cleared at the end of PlayFrame.
    /// </summary>
    private bool _hasOpenedScene;

    public DesktopGame(GameHost host, GameWindow window)
    {
        (_host, _window, _input) = (host, window, new InputTranslator(host.Input));
        host.Scenes.SceneLoaded += FreeTheOldScene;
    }

    /// <summary>Returns whether everything was saved.</summary>
    public static bool Run(string dataFolder, Action<GameHost> start, IOnlineServices? online = null)
    {
        SlowLibraries.PrepareInBackground();
        using var signals = new QuitSignals();
        using var window = new GameWindow();
        using var bluetooth = RadioCentral.ForThisSystem();
        // These are disposed in reverse order, so the host goes before the Bluetooth and the
        // window that it was given.
        using var host = new GameHost(new HostOptions
        {
            DataFolder = dataFolder,
            Seed = Random.Shared.NextInt64(),
            WallClock = TimeProvider.System,
            DurableSaves = true,
            PreparesPictures = true,
            Display = window,
            Shell = new DesktopShell(),
            Online = online ?? new OfflineServices(),
            Bluetooth = (IBluetoothCentral?)bluetooth ?? new UnavailableBluetooth(),
        });
        // Attached before the warning below, so that it is printed too.
        host.MessageLogged += Notices.PrintTrouble;
        if (window.WhyNoGl is { } reason)
        {
            Log.Warning($"Drawing without OpenGL, which is slower: {reason}");
        }

        using var audio = new SdlAudioOutput();
        host.Audio.Connect(audio);
        start(host);
        window.Show();

        using var game = new DesktopGame(host, window);
        // Made right before the loop, because it counts from its creation and would otherwise add
        // the start-up to the first frame.
        var pacer = new FramePacer();
        while (!host.QuitRequested && !signals.Received)
        {
            game.PlayFrame(pacer.NextFrame(window.FrameRateLimit));
        }

        // Must come before LastFailure is read, so that a failure while quitting is also reported.
        host.Quit();
        if (host.Saves.LastFailure is { } failure)
        {
            Notices.Fatal($"The latest progress could not be saved in {dataFolder}: {failure.Message}");
            return false;
        }

        return true;
    }

    /// <summary>Takes the input, plays that much time and shows the result.</summary>
    public void PlayFrame(float seconds)
    {
        PollEvents();
        // A wait of 0.8 seconds for pictures would otherwise be played as one long step, and the
        // new scene would jump ahead.
        _host.Step(_wasHeldUp ? 0 : seconds);
        _window.SetTextInput(_host.Input.Keyboard.IsEditingText);
        // Without a canvas the drawing is skipped, but the game has still been stepped.
        if (_window.BeginFrame() is { } canvas)
        {
            _renderer.Draw(canvas, _window.PixelDensity);
            _window.Present();
        }

        // The loading screen still hides the new scene: the moment to let its pictures arrive.
        (_wasHeldUp, _hasOpenedScene) = (_hasOpenedScene, false);
        if (_wasHeldUp)
        {
            // Goes on after the longest wait even if pictures are still missing. WaitAny does not
            // throw if the backlog failed.
            Task.WaitAny([RasterCache.Shared.Backlog], LongestWaitForPictures);
        }
    }

    public void Dispose()
    {
        // The host outlives this object, and its event would otherwise keep calling it.
        _host.Scenes.SceneLoaded -= FreeTheOldScene;
        _renderer.Dispose();
    }

    // The old scene has just been unloaded as the new one opens, however the host was stepped there: whatever nothing
    // holds any longer goes back to the system before the new scene's first frame adds its own.
    private void FreeTheOldScene()
    {
        _hasOpenedScene = true;
        ProcessMemory.Release();
    }

    private unsafe void PollEvents()
    {
        SDL_Event e;
        // Empties the queue, so that one step sees all the input that has arrived.
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EVENT_QUIT:
                    Host.RequestQuit();
                    break;
                // These cases lie within the window range below, so they must stand before it.
                case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                    SetPaused(true);
                    break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED:
                    SetPaused(false);
                    break;
                case >= SDL_EVENT_WINDOW_FIRST and <= SDL_EVENT_WINDOW_LAST:
                    _window.Measure();
                    break;
                default:
                    _input.Post(e, new Vector2(_window.Width, _window.Height), _window.UnitsPerPixel);
                    break;
            }
        }
    }

    private void SetPaused(bool paused)
    {
        // Losing the focus and being minimized can come one after the other. The host hears of the
        // change just once.
        if (paused != _isPaused)
        {
            _isPaused = paused;
            _host.SetPaused(paused);
        }
    }
}
