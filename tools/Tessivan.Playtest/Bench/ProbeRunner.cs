/*
 * Starts this same program again as a child process for each probe, and gathers the readings it
 * prints line by line. The virtual screen and the temporary folder are shared by the runs and last
 * until Dispose, while each run gets a saves folder of its own.
 */
using System.Diagnostics;
using Tessivan.Playtest.Bench.Probes;

namespace Tessivan.Playtest.Bench;

/// <summary>Runs probes on a virtual screen with software GL, each on the saves of a returning player.</summary>
internal sealed class ProbeRunner : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tessivan-bench-");
    private readonly XServer _screen = new(BenchWindow.Width, BenchWindow.Height);

    /// <exception cref="InvalidOperationException">The probe failed or hung.</exception>
    public Readings Run(Probe probe)
    {
        var saves = Path.Combine(_folder.FullName, Path.GetRandomFileName());
        ReturningPlayer.SaveTo(saves);
        var program = Path.Combine(AppContext.BaseDirectory, typeof(ProbeRunner).Assembly.GetName().Name!);
        // The headless probe is tied to the core that this thread is on. On core 3 the command
        // becomes: taskset -c 3, the program, bench probe Headless and the saves folder.
        string[] confinement = probe == Probe.Headless ? ["taskset", "-c", $"{Thread.GetCurrentProcessorId()}"] : [];
        string[] command = [.. confinement, program, "bench", ProbeCommand.Name, $"{probe}", saves];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            Environment =
            {
                ["DISPLAY"] = _screen.Display,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["LIBGL_ALWAYS_SOFTWARE"] = "1",
            },
        };

        var (readings, clock) = (new Readings(), Stopwatch.StartNew());
        using var process = Process.Start(start)!;
        // Killing a hung probe closes its output, which ends the reading loop below. Its exit code
        // is then not 0, so the hang surfaces as the exception.
        using var deadline = new Timer(_ => process.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        while (process.StandardOutput.ReadLine() is { } line)
        {
            // The clock started before the process did, so a line's time includes launching the
            // program.
            readings.Take(line, clock.Elapsed);
        }

        process.WaitForExit();
        return process.ExitCode == 0
            ? readings
            : throw new InvalidOperationException($"the probe {probe} ended with code {process.ExitCode}");
    }

    public void Dispose()
    {
        _screen.Dispose();
        _folder.Delete(recursive: true);
    }
}
