/*
 * Ranks the achievements of three lists by their latest achieved tier whenever it is enabled, and
 * shows the first five as badges.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Displays;
using Tessivan.Game.Run.Achievements;

namespace Tessivan.Game.Menus.Profile.Achievements;

/// <summary>Shows the badges of the best achievements.</summary>
public sealed class ProfileBadgeHighlight : Component
{
    private const int Places = 5;

    public required AchievementsDB achievementsDB;
    public required SceneObject badgeParent;

    protected override void OnEnable()
    {
        // The sort is stable, so among equal tiers individual achievements come before tiered
        // ones, and those before bike ones. Fewer than five achievements give a shorter list.
        var best = achievementsDB.individualAchievements
            .Concat(achievementsDB.tieredAchievements)
            .Concat(achievementsDB.bikeAchievements)
            .OrderByDescending(achievement => achievement.GetLatestAchievedTierIndex())
            .Take(Places)
            .ToList();
        UIList.Display(
            best,
            badgeParent.Transform,
            (achievement, badge) => badge.Get<AchievementBadgeDisplay>().SetAchievement(achievement));
    }
}
