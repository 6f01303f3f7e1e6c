/*
 * Builds three profile tiles that summarise achievements and collections: the badges, three donuts
 * and two bars. Donut and Bar each draw a track with a fill and a number, then give the fill and
 * the label to a progress component that works from the shared databases. Both wrap their content
 * in Link, which makes the whole panel a button that opens the achievement screen on the matching
 * tab.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Menus.Profile.Achievements;
using Tessivan.Game.Menus.Profile.Collections;
using Tessivan.Game.Menus.Profile.Statistics;

namespace Tessivan.Content.Scenes.Profile;

/// <summary>The parts of the profile that sum up the achievement screen, and lead to its tabs.</summary>
internal static class ProgressTiles
{
    public static SceneObject BestBadges()
    {
        var row = new SceneObject("Badges").Row(0).WithChildren(SceneObject.From(() =>
            Badges.Blank(192, out var badge, out var emblem)
                .With(new AchievementBadgeDisplay { badgeImage = badge, badgeIcon = emblem })));
        // The row goes to the highlight as badgeParent as well as into the tile, so it must be the
        // same object that holds the badge template.
        return ProfileScreen.Tile("profile.badges", row)
            .With(new ProfileBadgeHighlight { achievementsDB = Assets.Achievements.Database, badgeParent = row });
    }

    /// <summary>
    /// Category selects what is counted and type selects the tab that opens. They are separate
    /// enums paired by hand, so a mismatch would compile and show one group's progress while
    /// leading to another's list.
    /// </summary>
    public static SceneObject Achievements() => ProfileScreen.Tile(
        "profile.achievements",
        new SceneObject("Donuts").Row(24, fill: true).WithChildren(
            Donut(AchievementCategory.Tiered, AchievementType.Tiered, Palette.Amber),
            Donut(AchievementCategory.Bike, AchievementType.Bike, Palette.Sky),
            Donut(AchievementCategory.Individual, AchievementType.Individual, Palette.Ember.Lighter())));

    public static SceneObject Collections() => ProfileScreen.Tile(
        "profile.collections",
        new SceneObject("Bars").Column(20, fill: true).WithChildren(
            Bar(AchievementType.UnlockedMonsters, "Skull", Palette.Moss, new MonstersUnlockedProgressDisplay
            {
                unlockedEnemies = Assets.Monsters.Unlocked,
                enemyDatabaseSo = Assets.Monsters.Database,
            }),
            Bar(AchievementType.UnlockedCards, "Deck", Palette.Teal.Lighter(), new CardsUnlockedProgressDisplay
            {
                cardSoList = Assets.Cards.Unlocked,
                cardDatabaseSo = Assets.Cards.Database,
                curseCardsTier = Assets.Tiers.Curse,
            })));

    private static SceneObject Donut(AchievementCategory category, AchievementType tab, Color color)
    {
        // Track and fill need a Ring each, because the fill alone is cut radially and has its own
        // colour.
        var fill = Ring(color);
        fill.Fill = FillMode.Radial;
        // Inset 28 keeps the number inside the ring, which is 22 wide: of the donut's 186, the
        // hole spans 186 - 44 = 142 and the label 186 - 56 = 130.
        var donut = new SceneObject("Donut").With(Ring(Palette.Night)).WithChildren(
            new SceneObject("Fill").Stretch().With(fill),
            Labels.Strong().FontSized(38).Stretch(28).Exposing(out Label numbers));
        var name = Labels.Body(AchievementScreen.KeyOf(tab)).Named("Label").Docked(Anchor.Bottom, 56, gap: 8);
        return Link(tab, donut.Sized(186).Pinned(Anchor.Top, 0, -16), name)
            .With(new DonutStatDisplay
            {
                achievementsDB = Assets.Achievements.Database,
                achievementCategory = category,
                fill = fill,
                progressText = numbers,
            });
    }

    private static Shape Ring(Color color) => new() { Kind = ShapeKind.Ring, RingWidth = 22, Color = color };

    /// <summary>
    /// Expects a progress component with its data sources already set but no fill or label, since
    /// those exist only once the bar is built. The component must be new for each bar, because its
    /// targets are overwritten here.
    /// </summary>
    private static SceneObject Bar(AchievementType tab, string icon, Color color, ProgressFill progress)
    {
        // The track hangs on the panel's bottom edge, from 24 to 44 above it. That makes it 20
        // high, so radius 10 rounds its ends fully, and leaves 6 below the texts, which stop at
        // 50.
        var link = Link(
            tab,
            Icons.Picture($"Icons/{icon}", 72).At(Anchor.Left, 60),
            Labels.Body(AchievementScreen.KeyOf(tab)).Named("Label").Aligned(TextAlign.Left).Stretch(120, 10, 300, 50),
            Labels.Strong().Aligned(TextAlign.Right).Stretch(500, 10, 28, 50).Exposing(out Label numbers),
            Panels.Cut("Track", Palette.Night, radius: 10).Spanning(0, 0, 1, 0, new Padding(120, -44, 28, 24))
                .WithChildren(Panels.Cut("Fill", color, radius: 10).Stretch().Exposing(out Image fill)));
        fill.Fill = FillMode.Horizontal;
        (progress.fill, progress.progressText) = (fill, numbers);
        return link.With(progress);
    }

    /// <summary>
    /// The tab also supplies the panel's name, so UnlockedCards gives "profile.UnlockedCards".
    /// </summary>
    private static SceneObject Link(AchievementType tab, params SceneObject[] content) =>
        Panels.Tile($"profile.{tab}").Flexible().WithChildren(content).AsButton().OpeningAchievements(tab);
}
