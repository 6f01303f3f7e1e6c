/*
 * Adds up achieved and available tiers over one achievement list and passes both sums to the
 * inherited ProgressFill. The list is picked on creation, while the sums are taken anew at each
 * enabling.
 */
using Tessivan.Game.Run.Achievements;

namespace Tessivan.Game.Menus.Profile.Statistics;

/// <summary>One of the three achievement lists.</summary>
public enum AchievementCategory
{
    /// <summary>
    /// The numbers differ from those of AchievementType, where Tiered is 0 and Individual is 2, so
    /// a cast between the two enums would pick the wrong list.
    /// </summary>
    Individual = 0,
    Tiered = 1,
    Bike = 2,
}

/// <summary>How many of the tiers in one achievement list are achieved.</summary>
public sealed class DonutStatDisplay : ProgressFill
{
    public required AchievementsDB achievementsDB;
    public required AchievementCategory achievementCategory;
    public List<AchievementSO> achievements = [];

    protected override void OnCreate() => achievements = ListOf(achievementCategory);

    protected override void OnEnable() => UpdateProgress(
        achievements.Sum(achievement => achievement.GetTotalAchievedTiers()),
        achievements.Sum(achievement => achievement.GetTotalTiers()),
        totalOnly: false);

    private List<AchievementSO> ListOf(AchievementCategory category) => category switch
    {
        AchievementCategory.Individual => achievementsDB.individualAchievements,
        AchievementCategory.Tiered => achievementsDB.tieredAchievements,
        AchievementCategory.Bike => achievementsDB.bikeAchievements,
        _ => throw new ArgumentOutOfRangeException(nameof(category)),
    };
}
