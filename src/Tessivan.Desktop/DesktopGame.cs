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
internal sealed class DesktopGame(GameHost host, GameWindow window) : IDisposable
{
    private static readonly TimeSpan LongestWaitForPictures = TimeSpan.FromSeconds(1);

    private readonly InputTranslator _input = new(host.Input);
    private readonly FrameRenderer _renderer = new();
    private bool _isPaused;
    private bool _wasHeldUp;

    /// <summary>Returns whether everything was saved.</summary>
    public static bool Run(string dataFolder, Action<GameHost> start, IOnlineServices? online = null)
    {
        SlowLibraries.PrepareInBackground();
        using var signals = new QuitSignals();
        using var window = new GameWindow();
        using var bluetooth = RadioCentral.ForThisSystem();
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
        var pacer = new FramePacer();
        while (!host.QuitRequested && !signals.Received)
        {
            game.PlayFrame(pacer.NextFrame(window.FrameRateLimit));
        }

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
        var scene = host.Scenes.ActiveScene;
        host.Step(_wasHeldUp ? 0 : seconds);
        window.SetTextInput(host.Input.Keyboard.IsEditingText);
        if (window.BeginFrame() is { } canvas)
        {
            _renderer.Draw(canvas, window.PixelDensity);
            window.Present();
        }

        _wasHeldUp = host.Scenes.ActiveScene != scene;
        if (_wasHeldUp)
        {
            SettleIn();
        }
    }

    public void Dispose() => _renderer.Dispose();

    // The loading screen still hides the new scene: the moment to free the old one and let the pictures arrive.
    private static void SettleIn()
    {
        ProcessMemory.Release();
        Task.WaitAny([RasterCache.Shared.Backlog], LongestWaitForPictures);
    }

    private unsafe void PollEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EVENT_QUIT:
                    Host.RequestQuit();
                    break;
                case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                    SetPaused(true);
                    break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED:
                    SetPaused(false);
                    break;
                case >= SDL_EVENT_WINDOW_FIRST and <= SDL_EVENT_WINDOW_LAST:
                    window.Measure();
                    break;
                default:
                    _input.Post(e, new Vector2(window.Width, window.Height), window.UnitsPerPixel);
                    break;
            }
        }
    }

    private void SetPaused(bool paused)
    {
        if (paused != _isPaused)
        {
            _isPaused = paused;
            host.SetPaused(paused);
        }
    }
}
