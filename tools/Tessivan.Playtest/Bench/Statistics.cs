namespace Tessivan.Playtest.Bench;

/// <summary>Sums up samples.</summary>
public static class Statistics
{
    /// <summary>The least sample that so many in a hundred do not exceed.</summary>
    public static double Percentile(this IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt(((samples.Count * percent) - 1) / 100);
}
