/*
 * Pictures the main menu and the screens behind it by way of Visit, which opens the menu and
 * clicks along a path of controls. Veteran and Developer change the game's state and return the
 * driver, so they can be nested in the call to Visit and take effect before the menu opens. Shots
 * that use neither show the game as the driver hands it over.
 */
using Tessivan.Content;
using Tessivan.Content.Cards;
using Tessivan.Engine.Input.Devices;
using Tessivan.Game.Fitness;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Shots.Catalogue;

/// <summary>The main menu and what opens from it, with no progress and with much.</summary>
public sealed class MenuShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("menu-new", game => Visit(game)),
        new("menu-veteran", game => Visit(Veteran(game))),
        new("menu-focus-main", game =>
        {
            Visit(Veteran(game));
            // Visit has already let the menu settle for 2.5 seconds, so the key does not arrive
            // while it is still opening.
            game.Input.Press(Key.DownArrow);
            game.RunFor(0.5f);
        }),
        new("menu-focus-settings", game =>
        {
            Visit(game, "settings");
            game.Input.Press(Key.DownArrow);
            game.Input.Press(Key.DownArrow);
            game.RunFor(0.5f);
        }),
        new("menu-new-run-prompt", game => Visit(Veteran(game), "dailyRun")),
        new("menu-settings", game => Visit(game, "settings")),
        new("menu-window-sizes", game => Visit(game, "settings", "Dropdown")),
        new("menu-library-new", game => Visit(game, "library")),
        new("menu-library", game => Visit(Veteran(game), "library")),
        new("menu-workouts", game => Visit(Veteran(game), "workouts")),
        new("menu-developer", game => Visit(Developer(game), "developer", "dev.monsters/ChevronRight")),
        new("menu-tab-probe", game => Visit(Developer(game), "developer", "dev.achievements")),
        new("menu-animations", game => Visit(Developer(game), "developer", "dev.animations", "dev.heavyAttack")),
        new("menu-kit-switches", game =>
            Visit(Developer(game), "developer", "dev.animations", "dev.kit", "kit.toggle")),
        new("menu-kit-layouts", game =>
            Visit(Developer(game), "developer", "dev.animations", "dev.kit", "kit.layouts")),
        new("menu-kit-services", game =>
            Visit(Developer(game), "developer", "dev.animations", "dev.kit", "kit.services", "kit.choose")),
        new("menu-probes", game => Visit(Developer(game), "developer", "dev.animations", "dev.probes")),
    ];

    /// <summary>
    /// Clicks the controls in order, so each may lie on the page that the one before it opened.
    /// With no controls it shows the menu alone.
    /// </summary>
    private static void Visit(GameDriver game, params string[] controls)
    {
        game.Open(SceneNames.MainMenu);
        Array.ForEach(controls, game.Click);
        game.RunFor(2.5f);
    }

    private static GameDriver Veteran(GameDriver game)
    {
        Assets.Career.LifetimeScore.Value = 12_400;
        Assets.Career.HighestAdventure.Value = 7;
        // Kept within the highest adventure reached, 5 out of 7.
        Assets.Career.SelectedAdventure.Value = 5;
        // Adds just the cards of one starting deck, which sets the veteran's library apart from a
        // new player's.
        StartingDecks.Adventure(5).ForEach(Assets.Cards.Unlocked.Add);
        // One workout gives the workouts page an entry to list; its calories keep their default.
        Assets.Bike.Tracker.GetWorkouts().Add(new Workout { workoutID = "20250210183000", duration = 1800 });
        // Stored before Visit opens the menu, so the recorded scene is a place within a run.
        CurrentScene.Write(SceneNames.Map);
        return game;
    }

    private static GameDriver Developer(GameDriver game)
    {
        // Has to be on before the menu opens, because the shots that use it begin by clicking the
        // developer control.
        Assets.Settings.DeveloperMode.Value = true;
        return game;
    }
}
