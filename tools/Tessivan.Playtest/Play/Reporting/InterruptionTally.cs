namespace Tessivan.Playtest.Play.Reporting;

/// <summary>How a game was brought down.</summary>
public enum Way
{
    Quit,
    Crash,
    FocusLostThenCrash,
}

/// <summary>The restarts of runs, by the kind of moment they cut, and what came back otherwise than it was saved.</summary>
public sealed class InterruptionTally
{
    private readonly Dictionary<string, (int Restarts, int Exact)> _byMoment = [];
    private readonly List<string> _mismatches = [];

    public int Restarts => _byMoment.Values.Sum(count => count.Restarts);

    public int Exact => _byMoment.Values.Sum(count => count.Exact);

    public IReadOnlyDictionary<string, (int Restarts, int Exact)> ByMoment => _byMoment;

    /// <summary>Each difference found, with where it was found.</summary>
    public IReadOnlyList<string> Mismatches => _mismatches;

    public void Restart(string moment, Way way, IReadOnlyList<string> differences, string where)
    {
        var (restarts, exact) = _byMoment.GetValueOrDefault(moment);
        _byMoment[moment] = (restarts + 1, exact + (differences.Count == 0 ? 1 : 0));
        Mismatch(where, differences);
    }

    public void Mismatch(string where, IReadOnlyList<string> differences)
    {
        if (differences.Count > 0)
        {
            _mismatches.Add($"{where}: {string.Join("; ", differences)}");
        }
    }

    /// <summary>Adds the restarts of another run.</summary>
    public void Add(InterruptionTally other)
    {
        foreach (var (moment, (restarts, exact)) in other._byMoment)
        {
            var (ours, oursExact) = _byMoment.GetValueOrDefault(moment);
            _byMoment[moment] = (ours + restarts, oursExact + exact);
        }

        _mismatches.AddRange(other._mismatches);
    }
}

/// <summary>Names a way of bringing the game down.</summary>
public static class WayNames
{
    public static string Describe(this Way way) => way switch
    {
        Way.Quit => "quit",
        Way.Crash => "crash",
        _ => "loss of focus and then a crash",
    };
}
