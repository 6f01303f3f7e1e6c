/*
 * Shows the head of the queue on enabling and again after each change, so removing the first entry
 * brings up the next. Once the queue is empty it stops listening and leaves the last achievement's
 * content in place.
 */
using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Game.Run.Achievements.Popup;

/// <summary>Fills the popup with the first queued achievement.</summary>
public sealed class AchievementPopulator : Component
{
    public required AchievementListSO recentlyCompletedAchievements;
    public required Label achievementTitle;
    public required Label achievementDescription;
    public required Image badge;
    public required Image badgeIcon;
    public required FeedbackPlayer achievementFeedbacks;

    protected override void OnEnable()
    {
        recentlyCompletedAchievements.OnModified += Populate;
        // Entries queued before this was enabled have already been announced, so they must be read
        // here.
        Populate();
    }

    protected override void OnDisable() => recentlyCompletedAchievements.OnModified -= Populate;

    private void Populate()
    {
        if (recentlyCompletedAchievements.items is not [var achievement, ..])
        {
            recentlyCompletedAchievements.OnModified -= Populate;
            return;
        }

        var tier = achievement.GetTier();
        achievementTitle.Text = achievement.GetName();
        // Describes the tier just reached, in step with the look from GetTier, rather than the one
        // to aim for next.
        achievementDescription.Text = achievement.GetDescription(getNext: false);
        badgeIcon.Sprite = achievement.icon;
        badgeIcon.Color = tier.mainColor;
        badge.Sprite = tier.badgeSprite;
        badge.Color = tier.mainColor;
        achievementFeedbacks.Play();
    }
}
