namespace Tessivan.Playtest.Bench;

/// <summary>A figure, how it is measured, and the most (or the least) that it may be.</summary>
internal sealed record Budget(string Name, Func<Benchmark, double> Measure, double Limit, bool IsLeast = false)
{
    public static readonly Budget[] All =
    [
        new("frame_ratio", bench => bench.FrameRatio(), 4),
        new("hitch_ratio", bench => bench.HitchRatio(), 10),
        new("start_ratio", bench => bench.StartRatio(), 3),
        new("memory_ratio", bench => bench.MemoryRatio(), 2.5),
        new("memory_growth", bench => bench.MemoryGrowth(), 1.05),
        new("idle_bytes", bench => bench.IdleBytes(), 256),
        new("sim_speed", bench => bench.SimSpeed(), 300, IsLeast: true),
    ];

    public bool IsMetBy(double value) => IsLeast ? value >= Limit : value <= Limit;
}
