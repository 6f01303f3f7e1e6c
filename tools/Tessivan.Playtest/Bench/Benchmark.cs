using Tessivan.Playtest.Bench.Probes;

namespace Tessivan.Playtest.Bench;

/// <summary>Works out each figure from probes, every one of which runs in a fresh process of its own.</summary>
internal sealed class Benchmark : IDisposable
{
    // The loader waits this long before a scene and again after it, however fast the machine.
    private const double LoaderWaitsMs = 2 * 400;

    private readonly ProbeRunner _probes = new();
    private readonly Dictionary<Probe, Readings> _latest = [];

    public double FrameRatio() => OverBare(Probe.Battle, Reading.FrameMs, Reading.FrameMs, rounds: 3);

    public double HitchRatio() => OverBare(Probe.Action, Reading.HitchMs, Reading.FrameMs, rounds: 3);

    public double StartRatio() => OverBare(Probe.Start, Reading.StartMs, Reading.StartMs, rounds: 5, LoaderWaitsMs);

    public double MemoryRatio() => OverBare(Probe.WholeRun, Reading.PeakMiB, Reading.PeakMiB, rounds: 1);

    public double MemoryGrowth()
    {
        var readings = _probes.Run(Probe.SceneChanges);
        Terminal.Result($"  {readings}");
        return readings[Reading.LateMiB] / readings[Reading.EarlyMiB];
    }

    public double IdleBytes() =>
        (_latest.GetValueOrDefault(Probe.Battle) ?? _probes.Run(Probe.Battle))[Reading.FrameBytes];

    // There is no yardstick to take turns with, and one reading strays by a seventh or more either way from the next,
    // however quiet the machine, so the middle of three counts.
    public double SimSpeed()
    {
        List<double> speeds = [];
        for (var round = 0; round < 3; round++)
        {
            var readings = _probes.Run(Probe.Headless);
            Terminal.Result($"  {readings}; load {Load()}");
            speeds.Add(readings[Reading.Speed]);
        }

        return speeds.Percentile(50);
    }

    public void Dispose() => _probes.Dispose();

    // The two take turns, so that a machine whose load swings slows both alike. The middle round counts.
    private double OverBare(Probe probe, Reading reading, Reading bareReading, int rounds, double less = 0)
    {
        List<double> ratios = [];
        for (var round = 0; round < rounds; round++)
        {
            var (bare, game) = (_probes.Run(Probe.Bare), _probes.Run(probe));
            _latest[probe] = game;
            Terminal.Result($"  bare {bare.Describe(bareReading)}; game {game}; load {Load()}");
            ratios.Add((game[reading] - less) / bare[bareReading]);
        }

        return ratios.Percentile(50);
    }

    private static string Load() => File.ReadAllText("/proc/loadavg").Split(' ')[0];
}
