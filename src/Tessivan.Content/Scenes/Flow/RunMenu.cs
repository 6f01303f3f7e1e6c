using Tessivan.Content.Scenes.Bike;
using Tessivan.Content.Scenes.Settings;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Rewards;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Game.Run.SceneMovement.Controls;

namespace Tessivan.Content.Scenes.Flow;

/// <summary>The menu behind the top bar's button: the settings, the bike, and the two ways out of a run.</summary>
public static class RunMenu
{
    /// <summary>For the map and the shops. The objects go at the top level.</summary>
    public static SceneObject[] Build() =>
        Build(new AbandonRunOther { loadLevelEvent = Assets.Flow.LoadLevel }, new BoolSO("abandonRun"), out _);

    public static SceneObject[] BuildForBattle()
    {
        var asking = new BoolSO("abandonRun");
        var menus = Build(new AbandonRunBattle { health = Assets.Run.Health }, asking, out var exits);
        menus[0].With(new BattleEndListener { battleEnd = Assets.Battle.End, onWin = ShutExits, onLose = ShutExits });
        return menus;

        // From here the end panels are the way out, so that nobody walks past a reward unawares.
        void ShutExits()
        {
            CloseAll(asking);
            exits.SetActive(false);
        }
    }

    private static SceneObject[] Build(CustomButton abandon, BoolSO asking, out SceneObject exits)
    {
        var open = Assets.Hud.RunMenuOpen;
        var settings = new BoolSO("runSettings");
        exits = new SceneObject("Exits").Sized(900, Buttons.Height).Row(28).WithChildren(
            Buttons.Danger("abandonRun", asking.Open, "Skull").Flexible(),
            Buttons.Plain("saveAndLeave", KeepPlace, "Quit").Flexible().With(Exits.ToMainMenu()));
        var body = new SceneObject("Run Menu").Column(28, fill: true).WithChildren(
            BikeSettings.ModeRow(),
            Buttons.Plain("settings", settings.Open, "Settings"),
            exits,
            Buttons.Primary("keepPlaying", open.Close, "Play"));
        return
        [
            Modals.Menu(open, "runMenu", 1160, 760, body),
            SettingsPanel.Menu(settings),
            Modals.Confirm(asking, "abandonQuestion", "abandonWarning",
                Buttons.Danger("abandon", () => CloseAll(asking)).With(abandon)),
        ];
    }

    // Runs saved by earlier versions had no place to resume until their first chamber was chosen, and this button
    // promises one.
    private static void KeepPlace()
    {
        if (!CurrentScene.Exists && Host.Scenes.ActiveScene is SceneNames.Map or SceneNames.Battle)
        {
            CurrentScene.Write(Host.Scenes.ActiveScene);
        }
    }

    // The question first: closing it brings back the menu that it replaced.
    private static void CloseAll(BoolSO asking)
    {
        asking.Close();
        Assets.Hud.RunMenuOpen.Close();
    }
}
