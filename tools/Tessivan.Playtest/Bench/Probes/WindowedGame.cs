using System.Diagnostics;
using Tessivan.Desktop;
using Tessivan.Desktop.Audio;
using Tessivan.Desktop.Windowing;
using Tessivan.Engine.Hosting;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Bench.Probes;

/// <summary>
/// The driver's game in the real window, with sound and durable saves. Frames follow each other without a pause.
/// </summary>
internal sealed class WindowedGame : IDisposable
{
    private const int Seed = 1;

    private readonly GameWindow _window = BenchWindow.Open();
    private readonly SdlAudioOutput _audio = new();
    private readonly DesktopGame _desktop;
    private readonly int _framesPerPicture;

    /// <param name="framesPerPicture">Above 1, only so many-th frames are drawn, to get through long play.</param>
    public WindowedGame(string saves, int framesPerPicture = 1)
    {
        Driver = new GameDriver(configure: options =>
            options with { DataFolder = saves, Display = _window, DurableSaves = true, Seed = Seed });
        Driver.Game.Host.Audio.Connect(_audio);
        Driver.Game.PlayFrame = PlayFrame;
        _desktop = new DesktopGame(Driver.Game.Host, _window);
        _framesPerPicture = framesPerPicture;
    }

    public GameDriver Driver { get; }

    /// <summary>While set, takes the milliseconds of every frame, from reading input to showing the picture.</summary>
    public List<double>? FrameTimes { get; set; }

    public void Dispose()
    {
        Driver.Dispose();
        _desktop.Dispose();
        _audio.Dispose();
        _window.Dispose();
    }

    private void PlayFrame(GameHost host)
    {
        if (host.Time.Frame % _framesPerPicture != 0)
        {
            host.Step(HeadlessGame.FrameSeconds);
            return;
        }

        var start = Stopwatch.GetTimestamp();
        _desktop.PlayFrame(HeadlessGame.FrameSeconds);
        FrameTimes?.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
