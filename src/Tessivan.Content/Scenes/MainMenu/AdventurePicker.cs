/*
 * Builds the sheet that picks an adventure by its number, with two arrows, a trail of numbered
 * stops and the start button that the caller hands in. Arrows and stops both write to one shared
 * variable, Selected, and the components and followers bound to it bring the name, number, colours
 * and arrows into line. Which levels are open is judged against a second shared variable, Highest.
 * Lock lays a warning cover over a button, so it has to run once that button has its Button
 * control.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Menus.Adventures;
using Tessivan.Game.Menus.Entries;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Content.Scenes.MainMenu;

/// <summary>The sheet on which an adventure is chosen among those that are open.</summary>
public static class AdventurePicker
{
    private static IntSO Selected => Assets.Career.SelectedAdventure;

    private static IntSO Highest => Assets.Career.HighestAdventure;

    private static AdventurePlan Plan => Assets.Adventures.Plan;

    public static SceneObject Build(SceneObject startButton)
    {
        var previous = Arrow("ChevronLeft", "Previous", isNext: false).Pinned(Anchor.TopLeft, 32, -40);
        var next = Arrow("ChevronRight", "Next", isNext: true).Pinned(Anchor.TopRight, -32, -40);
        var hint = Labels.Caption("adventureLockHint").Docked(Anchor.Top, 48, gap: 250).Inactive();
        // The component goes on the cover that Lock returns, not on the arrow, so it follows the
        // cover's state to show the hint, which starts inactive.
        Lock(next, 60).With(new EnableHiddenButtonDependingOnLockState { objectsForNeedProgress = [hint] });
        // The margin of 150 keeps a long name clear of the arrows at both ends, since the text
        // does not wrap.
        var name = Labels.Heading().Named("Adventure Name").Docked(Anchor.Top, 84, gap: 72, margin: 150)
            .Adjust<Label>(text => text.Wrap = false);
        var number = Labels.Caption().Named("Adventure Number").Colored(Palette.Amber).Docked(Anchor.Top, 48, gap: 30);

        return Panels.Sheet("Adventures")
            .Sized(RunChoices.Width, 452)
            .WithChildren(number, name, previous, next, Trail().Docked(Anchor.Top, 68, gap: 174), hint)
            .WithChildren(startButton.Docked(Anchor.Bottom, Buttons.Height, gap: 28, margin: 32))
            .With(
                new LockIfAdventureLevelAtMax
                {
                    adventureLevel = Selected,
                    maxAdventureLevel = Highest,
                    objectsToLock = [next],
                },
                new DisableIfNoLessLevels { adventureLevel = Selected, objectsToDisable = [previous] },
                new DisableIfNoMoreLevels
                {
                    adventureLevel = Selected,
                    adventurePlan = Plan,
                    objectsToDisable = [next],
                },
                new LocalizeStringWithIntSOValue
                {
                    intSo = Selected,
                    adventurePlan = Plan,
                    localizedString = new LocalizedString("adventureNumber"),
                    text = number.Get<Label>(),
                })
            .Following(Selected, ShowName);

        // Runs as a follower of Selected and may write to Selected itself. With 10 adventures, a
        // value of 11 becomes 10 and the name is read from "adventure.10"; a value within the plan
        // is written back unchanged.
        void ShowName()
        {
            // The highest open level can lie beyond the last adventure.
            Selected.Value = Math.Min(Selected.Value, Plan.TotalAdventures);
            name.Saying(new LocalizedString($"adventure.{Selected.Value}").Get());
        }
    }

    private static SceneObject Arrow(string icon, string name, bool isNext) =>
        Buttons.Icon(icon).Named(name).With(new IntSOModify { intSo = Selected, increaseOnClick = isNext });

    private static SceneObject Trail() =>
        new SceneObject("Trail").Row(8, Anchor.Center)
            .WithChildren(Enumerable.Range(1, Plan.TotalAdventures).Select(Stop));

    // The arrows serve keys and pads, so these are for the pointer alone.
    private static SceneObject Stop(int level)
    {
        // Read once while the trail is built, unlike the selection below. With a highest level of
        // 4, stops 1 to 3 count as won and 4 does not, being open but not yet beaten.
        var isWon = level < Highest.Value;
        var face = Panels.Cut("Face", Palette.Dusk).Stretch();
        var number = Labels.Strong().Saying($"{level}").FontSized(34).Stretch();
        var stop = new SceneObject($"Adventure {level}").Sized(68)
            .WithChildren(face, number)
            .AsButton(() => Selected.Value = level)
            .Adjust<Button>(button => button.Navigation = Navigation.None)
            .Following(Selected, () =>
            {
                var isSelected = Selected.Value == level;
                // Selection outranks winning, so a won stop turns from teal to paper while it is
                // chosen and back again afterwards.
                face.Colored(isSelected ? Palette.Paper : isWon ? Palette.Teal.Darker(0.2f) : Palette.Dusk);
                number.Colored(isSelected ? Palette.Ink : Palette.Paper);
            });
        // Has to follow AsButton, because Lock fetches the stop's Button, and the cover has to
        // join the children after the face and number to lie over them.
        Lock(stop, 36);
        return stop.With(
            new LockIfAdventureLevelNotMet { adventureLevel = Highest, levelToUnlock = level, objectsToLock = [stop] });
    }

    /// <summary>Makes a button lockable, and returns the cover that it wears while locked.</summary>
    private static SceneObject Lock(SceneObject button, float iconSize)
    {
        // The cover has a button of its own, so that a click on a locked level raises the warning
        // instead of choosing the level.
        var cover = Panels.Cut("Lock", Palette.Night).Stretch().Inactive()
            .WithChildren(Icons.Picture("Icons/Lock", iconSize).Colored(Palette.Contour))
            .With(new Button { Navigation = Navigation.None }, new ButtonManager(), new WarningButton
            {
                notificationEvent = Assets.Interface.Notification,
                warningMessage = new LocalizedString("adventureLocked"),
            });
        button.WithChildren(cover).With(new LockButton { button = button.Get<Button>(), lockImage = cover });
        return cover;
    }
}
