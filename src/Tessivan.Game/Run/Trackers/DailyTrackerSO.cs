using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Run.Trackers;

/// <summary>A total for each of the last seven days, kept until the game is closed.</summary>
public sealed class DailyTrackerSO : DataAsset
{
    public const int DaysToKeep = 7;

    /// <summary>Oldest first.</summary>
    public readonly LinkedList<DayTotal> dailyTotals = new();

    private static DateOnly Today => DateOnly.FromDateTime(Host.Time.Now.Date);

    public void Store(int value)
    {
        if (dailyTotals.Last is { } last && last.Value.Date == Today)
        {
            last.Value = last.Value with { Total = last.Value.Total + value };
            return;
        }

        dailyTotals.AddLast(new DayTotal(Today, value));
        if (dailyTotals.Count > DaysToKeep)
        {
            dailyTotals.RemoveFirst();
        }
    }

    /// <summary>Seven totals, ending with today's.</summary>
    public List<int> GetTotalsForPastWeek() => [.. Enumerable.Range(0, DaysToKeep).Reverse().Select(Get)];

    private int Get(int daysAgo)
    {
        if (daysAgo is < 0 or >= DaysToKeep)
        {
            Log.Error("Invalid day index.");
            return 0;
        }

        var date = Today.AddDays(-daysAgo);
        return dailyTotals.FirstOrDefault(day => day.Date == date).Total;
    }

    /// <summary>What was stored on one calendar day.</summary>
    public readonly record struct DayTotal(DateOnly Date, int Total);
}
