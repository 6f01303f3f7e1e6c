/*
 * Builds the modal menu with a row of tabs over five overlapping pages, and the buttons that open
 * it at a given tab. The ShowTab event ties the parts together: tabs and opening buttons are given
 * it along with their AchievementType, and the AchievementGroupShower is given it along with the
 * pages. The AchievementsOpen flag belongs to the menu and to the opening buttons.
 */
using Tessivan.Content.Widgets;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Game.Menus.Profile.Achievements;

namespace Tessivan.Content.Scenes.Profile;

/// <summary>The achievements and the collections, on five tabs.</summary>
public static class AchievementScreen
{
    /// <summary>A top-level object, which buttons open through <see cref="OpeningAchievements"/>.</summary>
    public static SceneObject Build()
    {
        // The pages are made here first, because the same objects must be both the shower's
        // references and children of the body below. Building a page a second time for the body
        // would leave the shower holding one that is not on screen.
        var pages = new AchievementGroupShower
        {
            showAchievementEvent = Assets.Profile.ShowTab,
            tieredAchievementsObj = Page(AchievementRows.List(AchievementType.Tiered)),
            bikeAchievementsObj = Page(AchievementRows.List(AchievementType.Bike)),
            individualAchievementsObj = Page(AchievementRows.List(AchievementType.Individual)),
            unlockedMonstersObj = Page(CollectionPages.Monsters()),
            unlockedCardsObj = Page(CollectionPages.Cards()),
        };
        // Tabs come from the enum's values, so a new value gets a tab at once, but it also needs a
        // page above and a text under its key.
        var tabs = Panels.Well("Tabs").Docked(Anchor.Top, Tabs.Height).Row(8, padding: 10, fill: true)
            .WithChildren(Enum.GetValues<AchievementType>().Select(Tab));
        var body = new SceneObject("Achievements").With(pages).WithChildren(
            tabs,
            pages.tieredAchievementsObj,
            pages.bikeAchievementsObj,
            pages.individualAchievementsObj,
            pages.unlockedMonstersObj,
            pages.unlockedCardsObj);
        return Modals.Menu(
            Assets.Profile.AchievementsOpen, "achievements.title", 2200, 1380, body, portraitHeight: 2560);
    }

    public static SceneObject OpeningAchievements(
        this SceneObject button, AchievementType tab = AchievementType.Tiered) =>
        button.With(new AchievementDisplayButton
        {
            isAchievementScreenOpen = Assets.Profile.AchievementsOpen,
            achievementDisplayEvent = Assets.Profile.ShowTab,
            type = tab,
        });

    /// <summary>The key of a tab's name.</summary>
    internal static string KeyOf(AchievementType tab) => $"achievements.{tab}";

    /// <summary>
    /// Pages share one area, 16 below the tabs, and start inactive so that they do not cover each
    /// other before a tab is shown.
    /// </summary>
    private static SceneObject Page(SceneObject page) => page.Stretch(0, Tabs.Height + 16, 0, 0).Inactive();

    private static SceneObject Tab(AchievementType tab)
    {
        var showTab = Assets.Profile.ShowTab;
        return Tabs.Button(KeyOf(tab), new LocalizedString(KeyOf(tab)).Get(), out var chosen).With(
            new OpenAchievement { category = tab, achievementDisplayEvent = showTab },
            new SelectCategoryIfDisplayed
            {
                category = tab,
                achievementDisplayEvent = showTab,
                selectedState = chosen,
            });
    }
}
