/*
 * Sets a shared flag whenever the achievement queue changes and still holds something.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Achievements.Popup;

/// <summary>Opens the popup when achievements are queued.</summary>
public sealed class AchievementCongratulator : Component
{
    public required AchievementListSO recentlyCompletedAchievements;
    public required BoolSO isActiveRecentAchievement;

    protected override void OnEnable() => recentlyCompletedAchievements.OnModified += Congratulate;

    protected override void OnDisable() => recentlyCompletedAchievements.OnModified -= Congratulate;

    private void Congratulate()
    {
        if (recentlyCompletedAchievements.items.Count == 0)
        {
            // An announcement with an empty queue ends the watch until the component is enabled
            // again, whether nothing was added or the last entry was just removed.
            recentlyCompletedAchievements.OnModified -= Congratulate;
            return;
        }

        isActiveRecentAchievement.Value = true;
    }
}
