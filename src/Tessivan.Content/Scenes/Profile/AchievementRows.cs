/*
 * Builds the scrolling grid of achievement rows used for the tiered, bike and individual pages.
 * List makes the grid and hands the database and type to an AchievementListShower; Row is its
 * template, so it holds layout and no achievement data. Row collects references to its labels and
 * images while it builds them, then passes them to an AchievementDisplay, the component that the
 * row's content goes through.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Menus.Profile.Achievements;

namespace Tessivan.Content.Scenes.Profile;

/// <summary>The pages that list achievements.</summary>
internal static class AchievementRows
{
    public const float Width = 990;

    private const float Height = 224;
    /// <summary>
    /// Text starts right of the badge area: the border line is docked at 204 and is 3 wide, so it
    /// ends at 207 and leaves 19 before the text.
    /// </summary>
    private const float TextLeft = 226;
    private const float Inset = 28;

    /// <summary>
    /// The type is used twice: it decides the template's layout here and is passed to the shower,
    /// so both must come from the same argument.
    /// </summary>
    public static SceneObject List(AchievementType type) => Lists.Scroll(Lists.Grid(Width, Height)
        .WithChildren(SceneObject.From(() => Row(isLadder: type != AchievementType.Individual)))
        .With(new AchievementListShower { achievementsDB = Assets.Achievements.Database, achievementType = type }));

    private static SceneObject Row(bool isLadder)
    {
        var fill = Panels.Cut("Fill", Color.White, radius: 0).Pivoted(Anchor.Left).Stretch();
        var track = Panels.Cut("Track", Palette.Night.Darker(), radius: 0)
            .Sized(410, 16).Pinned(Anchor.BottomLeft, TextLeft, 34);
        var stars = Badges.Stars().Pinned(Anchor.TopRight, -Inset, -20);
        var row = Panels.Well("Achievement").WithChildren(
            Panels.Cut("Shade", Color.Clear).Stretch().Exposing(out Image shade),
            Panels.Cut("Edge", Color.White, radius: 4).Docked(Anchor.Left, 8, gap: 0, margin: 24)
                .Exposing(out Image edge),
            Panels.Cut("Border", Color.White, radius: 2).Docked(Anchor.Left, 3, gap: 204, margin: 24)
                .Exposing(out Image border),
            Badges.Blank(176, out var badge, out var emblem).At(Anchor.Left, 108),
            Labels.Strong().Named("Name").Aligned(TextAlign.Left).Stretch(TextLeft, 14, 230, 150)
                .Exposing(out Label title),
            Labels.Caption().Named("Goal").Aligned(TextAlign.Left, VerticalAlign.Top)
                .Stretch(TextLeft, 74, Inset, 60).Exposing(out Label goal),
            Labels.Strong().Named("Progress").FontSized(36).Aligned(TextAlign.Right)
                .Sized(320, 54).Pinned(Anchor.BottomRight, -Inset, 14).Exposing(out Label progress),
            track.WithChildren(fill),
            stars);
        // An individual achievement has no track or stars to show. Both are switched off rather
        // than left out, because AchievementDisplay below is still given the fill and the stars.
        track.SetActive(isLadder);
        stars.SetActive(isLadder);
        return row.With(new AchievementDisplay
        {
            titleText = title,
            descriptionText = goal,
            progressText = progress,
            badgeAreaBorder = border,
            AchievementEdge = edge,
            background = shade,
            badge = badge,
            badgeIcon = emblem,
            progressFill = fill,
            starsContainer = stars,
        });
    }
}
