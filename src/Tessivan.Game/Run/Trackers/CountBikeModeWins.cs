/*
 * Adds one to the counter for the kind of battle won, provided that bike mode is on when the win
 * is reported. The three overrides differ only in the counter they raise, except that a normal win
 * also goes into the daily totals.
 */
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Trackers;

/// <summary>Counts the battles won from the saddle.</summary>
public sealed class CountBikeModeWins : UpdateBattleEndAchievement
{
    public required BoolSO bikeModeEnabled;
    public required IntSO bikeModeMonstersKilled;
    public required IntSO bikeModeElitesKilled;
    public required IntSO bikeModeBossesKilled;
    public required DailyTrackerSO bikeModeDailyTracker;

    protected override void UpdateAchievementNormalMonster()
    {
        if (bikeModeEnabled.Value)
        {
            bikeModeMonstersKilled.Value++;
            // Adds to today's entry, so a second such win on one day turns 1 into 2.
            bikeModeDailyTracker.Store(1);
        }
    }

    protected override void UpdateAchievementsElite() => Count(bikeModeElitesKilled);

    protected override void UpdateAchievementsBoss() => Count(bikeModeBossesKilled);

    private void Count(IntSO wins)
    {
        if (bikeModeEnabled.Value)
        {
            wins.Value++;
        }
    }
}
