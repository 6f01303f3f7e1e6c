using Tessivan.Game.Foundation.Buttons;

namespace Tessivan.Game.Run.Achievements.Popup;

/// <summary>Dismisses the achievement on show.</summary>
public sealed class AchievementAcknowledger : CustomButton
{
    public required AchievementListSO recentlyCompletedAchievements;

    public override void OnClick()
    {
        // A second click may arrive while the popup closes.
        if (recentlyCompletedAchievements.items.Count > 0)
        {
            recentlyCompletedAchievements.RemoveAt(0);
        }
    }
}
