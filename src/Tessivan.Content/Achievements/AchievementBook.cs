using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Run.Achievements;

namespace Tessivan.Content.Achievements;

/// <summary>The achievements, and those that the last battle completed.</summary>
public sealed class AchievementBook
{
    public readonly AchievementsDB Database =
        new() { Name = "achievements", tieredAchievements = [], bikeAchievements = [], individualAchievements = [] };

    public readonly AchievementListSO Queue = new() { Name = "recentlyCompletedAchievements" };
    public readonly CSharpEventSO RequestTrackerUpdates = new("battleEndRequestTrackerUpdates");
}
