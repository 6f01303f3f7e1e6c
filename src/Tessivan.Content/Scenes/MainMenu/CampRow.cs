/*
 * Builds the row of entries under the run choices, each a small card with an icon and a caption.
 * Entry makes the card and its button; what a click does comes either from the action passed in or
 * from a component or extension added to the result.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Scenes.Bike;
using Tessivan.Content.Scenes.Profile;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.BattleView.DeckViewer;
using Tessivan.Game.Run.SceneMovement.Controls;

namespace Tessivan.Content.Scenes.MainMenu;

/// <summary>The main menu's row of things to look at between runs.</summary>
public static class CampRow
{
    public static SceneObject Build()
    {
        // Kept in a variable because it is needed twice: as a child of the row, and by the
        // component on the row that decides whether it is shown.
        var workouts = Entry("workouts", "Bike", Assets.Menus.WorkoutsOpen.Open);
        return new SceneObject("Camp").Sized(RunChoices.Width, 170).Row(12, fill: true)
            .With(WorkoutList.ShownWhenAny(workouts))
            .WithChildren(
                Entry("profile", "Profile", Assets.Profile.ScreenOpen.Open),
                Entry("achievements", "Trophy").OpeningAchievements(),
                Entry("library", "Library").With(new CardDatabaseDisplay
                {
                    db = Assets.Cards.Database,
                    deckDisplay = Assets.Piles.DeckDisplay,
                    unlockedCards = Assets.Cards.Unlocked,
                    title = new LocalizedString("libraryTitle"),
                }),
                workouts,
                Entry("tutorial", "Info").With(new LaunchTutorial { loadLevelEvent = Assets.Flow.LoadLevel }));
    }

    /// <summary>
    /// One name serves as object name and caption key, so "library" reads its caption from
    /// "camp.library", while the icon is named apart. Without onClick the card is still made a
    /// button, and the caller has to add what it does.
    /// </summary>
    private static SceneObject Entry(string name, string icon, Action? onClick = null) =>
        Panels.Cut(name, Palette.Slate, Shadow.Paper)
            .Flexible()
            .WithChildren(
                Icons.Picture($"Icons/{icon}", 76).At(Anchor.Top, 0, -62),
                Labels.Caption($"camp.{name}").FontSized(Labels.SmallestSize).Colored(Palette.Paper)
                    .Docked(Anchor.Bottom, 48, gap: 12, margin: 4)
                    .Adjust<Label>(text => text.Wrap = false))
            .AsButton(onClick)
            .GrowingUnderPad();
}
