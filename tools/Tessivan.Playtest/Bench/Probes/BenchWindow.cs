/*
 * Opens the window that the probes draw in and reports the peak memory of the process they run in.
 */
using System.Diagnostics;
using Tessivan.Desktop.Windowing;

namespace Tessivan.Playtest.Bench.Probes;

/// <summary>The window that everything is measured in.</summary>
internal static class BenchWindow
{
    public const int Width = 1920;
    public const int Height = 1080;

    public static GameWindow Open()
    {
        var window = new GameWindow();
        window.SetWindowSize(Width, Height);
        window.Show();
        // Another size would change the pixels drawn per frame and make ratios between probes
        // meaningless, so it stops the probe.
        return window is { Width: Width, Height: Height, WhyNoGl: null }
            ? window
            : throw new InvalidOperationException($"No OpenGL window of {Width}x{Height} opens. {window.WhyNoGl}");
    }

    public static void PrintPeakMemory()
    {
        using var process = Process.GetCurrentProcess();
        // The peak covers the process's life so far, so print it after the work.
        Readings.Print(Reading.PeakMiB, process.PeakWorkingSet64 / (double)(1 << 20));
    }
}
