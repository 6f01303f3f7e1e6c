/*
 * Notes each achievement's tier count on start, counts again when the battle ends, and passes
 * those that differ to the shared queue.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Run.Achievements;

/// <summary>Queues, once at the end of a battle, the achievements whose tier changed during it.</summary>
public sealed class AchievementListener : Component
{
    public required AchievementsDB achievementsDB;
    public required AchievementListSO recentlyCompletedAchievements;
    public required CSharpEventSO battleEnd;
    public required CSharpEventSO battleEndRequestTrackerUpdates;

    private List<(AchievementSO Achievement, int Tiers)> _statuses = [];

    protected override void OnEnable() => battleEnd.OnEventRaised += Compare;

    protected override void OnStart() =>
        _statuses = [.. achievementsDB.All.Select(achievement => (achievement, achievement.GetTotalAchievedTiers()))];

    protected override void OnDisable() => battleEnd.OnEventRaised -= Compare;

    private void Compare()
    {
        // Unsubscribing first keeps a repeated raise from queuing the same achievements twice.
        battleEnd.OnEventRaised -= Compare;
        if (battleEnd.GetParam<bool>())
        {
            // Comes before the second count, so that counters updated in answer to it are
            // included.
            battleEndRequestTrackerUpdates.Raise();
        }

        // The list is handed over even when nothing changed, because its announcement is awaited.
        recentlyCompletedAchievements.AddRange(_statuses
            .Where(before => before.Tiers != before.Achievement.GetTotalAchievedTiers())
            .Select(before => before.Achievement));
    }
}
