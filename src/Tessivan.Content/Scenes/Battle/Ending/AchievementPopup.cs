/*
 * Builds the popup for newly earned achievements around one shared queue and one shared flag. The
 * populator gets the queue with the labels and badge to fill, the button's acknowledger gets the
 * same queue, and the congratulator gets it together with the flag. That flag reveals the sheet.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Run.Achievements.Popup;

namespace Tessivan.Content.Scenes.Battle.Ending;

/// <summary>Presents the achievements that a battle completed, one at a time, before its end panel.</summary>
internal static class AchievementPopup
{
    /// <summary>Fills its canvas, and opens by itself.</summary>
    public static SceneObject Build()
    {
        var (queue, isOpen) = (Assets.Achievements.Queue, Assets.Achievements.PopupOpen);
        // The same player is attached to the badge and given to the populator, so the populator's
        // feedback moves the badge that is on show.
        var flourish = new FeedbackPlayer(Flourish);
        var body = new SceneObject("Award").WithChildren(
            Badges.Blank(340, out var badge, out var emblem).At(Anchor.Top, 0, -170).With(flourish),
            Labels.Heading().Named("Name").Docked(Anchor.Top, 84, gap: 356).Exposing(out Label title),
            Labels.Body().Named("Goal").Colored(Palette.Contour).Stretch(0, 440, 0, 0).Exposing(out Label goal));
        body.With(new AchievementPopulator
        {
            recentlyCompletedAchievements = queue,
            achievementTitle = title,
            achievementDescription = goal,
            badge = badge,
            badgeIcon = emblem,
            achievementFeedbacks = flourish,
        });
        var acknowledge = Buttons.Primary("achievements.acknowledge")
            .With(new AchievementAcknowledger { recentlyCompletedAchievements = queue });
        var popup = new EndSheet
        {
            Name = "Achievement Popup",
            TitleKey = "achievements.earned",
            Emblem = "Trophy",
            Color = Palette.Violet,
            Size = new(1000, 980),
        }.Around(body, acknowledge);
        var congratulator =
            new AchievementCongratulator { recentlyCompletedAchievements = queue, isActiveRecentAchievement = isOpen };

        // The sheet is built inactive, so the congratulator sits on this outer object, which stays
        // active while the popup is hidden. The flag is a shared asset, and closing it on enable
        // keeps a popup left open earlier from showing again.
        return new SceneObject("Achievements").Stretch().WithChildren(popup)
            .With(new OnEnableEvent { onEnable = isOpen.Close }, congratulator)
            .Revealing(popup, isOpen);
    }

    /// <summary>
    /// The badge is set to 0.3 of its size and turned by -40 while the sequence is being built. The
    /// sound comes first, then growth and turn run together for half a second because the turn is
    /// joined, not appended.
    /// </summary>
    private static void Flourish(Sequence sequence, SceneObject badge) => sequence
        .AppendCallback(Assets.Sounds.Achievement.Play)
        .Append(badge.Scaled(0.3f).Rect.ScaleTo(1, 0.5f).Eased(Ease.OutBack))
        .Join(badge.Rotated(-40).Rect.TurnLocalTo(0, 0.5f).Eased(Ease.OutBack));
}
