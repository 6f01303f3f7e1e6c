/*
 * Fills one row with an achievement's name, description, progress and tier colours. UpdateText is
 * the way in: it writes the texts, switches the borders, hands the badge to BadgeSetter and, for a
 * tiered achievement alone, calls ShowProgress for the bar and the stars.
 */
using System.Numerics;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Run.Achievements;

namespace Tessivan.Game.Menus.Profile.Achievements;

/// <summary>One row of an achievement list.</summary>
public sealed class AchievementDisplay : Component
{
    private static readonly LocalizedString LowestSoFar = new("achievement.lowestSoFar");

    public required Label titleText;
    public required Label descriptionText;
    public required Label progressText;
    public required Image badgeAreaBorder;
    public required Image AchievementEdge;
    public required Image background;
    public required Image badge;
    public required Image badgeIcon;
    public required SceneObject progressFill;
    public required SceneObject starsContainer;

    public void UpdateText(AchievementSO achievement)
    {
        var tier = achievement.GetTier();
        var isAchieved = achievement.IsAchieved();

        titleText.Text = achievement.achievName.Get();
        descriptionText.Text = achievement.GetDescription(getNext: true);
        // A ladder that is climbed down says so: "39 / 20" would read as more than done.
        progressText.Text = achievement is AchievementTiered { lowerIsBetter: true }
            ? LowestSoFar.Get(achievement.GetCurrent(), achievement.GetRequirement())
            : StringTables.Format("{0:N0} / {1:N0}", achievement.GetCurrent(), achievement.GetRequirement());
        // An achieved row has white text and shows its tier colour in the two borders; otherwise
        // the text itself takes the tier colour and the borders are off.
        titleText.Color = descriptionText.Color = progressText.Color = isAchieved ? Color.White : tier.mainColor;

        badgeAreaBorder.Enabled = AchievementEdge.Enabled = isAchieved;
        badgeAreaBorder.Color = AchievementEdge.Color = tier.mainColor;
        background.Color = tier.mainColor.WithAlpha(tier.shadeAmount);
        BadgeSetter.SetBadge(achievement, badge, badgeIcon);

        if (achievement is AchievementTiered ladder)
        {
            ShowProgress(ladder, tier.mainColor);
        }
    }

    private void ShowProgress(AchievementTiered ladder, Color color)
    {
        progressFill.Get<Image>().Color = color;
        // The bar fills by horizontal scale, so a progress of 0.25 draws a quarter of the full
        // width at unchanged height.
        progressFill.Transform.LocalScale = new Vector2(ladder.GetProgressToNextTier(), 1);
        // This has to come before MakeStars, which reads the first star's colour and gives it to
        // the whole row. The container therefore needs at least one child beforehand.
        starsContainer.Children[0].Get<Image>().Color = color;
        StarMaker.MakeStars(ladder.GetTotalAchievedTiers(), ladder.GetTotalTiers(), starsContainer);
    }
}
