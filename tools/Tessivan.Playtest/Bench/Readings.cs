namespace Tessivan.Playtest.Bench;

/// <summary>What a probe can measure.</summary>
internal enum Reading
{
    StartMs,
    FrameMs,
    HitchMs,
    WorstMs,
    FrameBytes,
    PeakMiB,
    EarlyMiB,
    LateMiB,
    Speed,
}

/// <summary>What one probe measured. Each reading leaves its process as a printed line.</summary>
internal sealed class Readings
{
    /// <summary>The line by which a probe says that it has started; whoever launched it holds the stopwatch.</summary>
    public const string StartedLine = "started";

    private readonly SortedDictionary<Reading, double> _values = [];

    public double this[Reading reading] => _values[reading];

    public static void Print(Reading reading, double value) => Console.WriteLine($"{reading}={value}");

    public void Take(string line, TimeSpan sinceLaunch)
    {
        if (line == StartedLine)
        {
            _values[Reading.StartMs] = sinceLaunch.TotalMilliseconds;
        }
        else if (line.Split('=') is [var name, var value] && Enum.TryParse(name, out Reading reading))
        {
            _values[reading] = double.Parse(value);
        }
    }

    public string Describe(Reading reading) => $"{reading} {this[reading]:0.##}";

    public override string ToString() => string.Join(", ", _values.Keys.Select(Describe));
}
