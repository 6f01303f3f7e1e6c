using System.Diagnostics;
using SDL;
using SkiaSharp;

namespace Tessivan.Playtest.Bench.Probes;

/// <summary>The yardstick: the game's window with no game, showing one opaque picture pixel for pixel.</summary>
internal static class BareProbe
{
    private const int Frames = 200;

    public static void Run()
    {
        using var window = BenchWindow.Open();
        using var picture = Paint();
        Show();
        Console.WriteLine(Readings.StartedLine);

        var times = new double[Frames];
        for (var i = 0; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Show();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Readings.Print(Reading.FrameMs, times.Percentile(50));
        BenchWindow.PrintPeakMemory();

        void Show()
        {
            SDL3.SDL_PumpEvents();
            var canvas = window.BeginFrame()!;

            // Without this the software driver never notices the window's size, and draws only a corner of it.
            canvas.Clear(SKColors.Black);
            canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
            window.Present();
        }
    }

    private static SKImage Paint()
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(BenchWindow.Width, BenchWindow.Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        using var paint = new SKPaint { Color = SKColors.Goldenrod, IsAntialias = true };
        surface.Canvas.Clear(SKColors.DarkSlateGray);
        surface.Canvas.DrawOval(surface.Canvas.LocalClipBounds, paint);
        return surface.Snapshot();
    }
}
