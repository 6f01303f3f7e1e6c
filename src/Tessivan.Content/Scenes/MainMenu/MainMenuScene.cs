/*
 * Assembles the main menu as a list of top-level objects: the basics of a scene, the music, the
 * backdrop, the screen itself and the menus that open over it. The screen holds the logo, the run
 * choices, the camp row and a corner of small buttons, with separate placing for portrait. Buttons
 * and menus meet through shared open states, such as SettingsOpen: a button opens the state and
 * the menu built on the same state answers. The new run question works likewise, but its state
 * lives in one NewRunPrompt.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Scenes.Bike;
using Tessivan.Content.Scenes.CardViews;
using Tessivan.Content.Scenes.Developer;
using Tessivan.Content.Scenes.Flow;
using Tessivan.Content.Scenes.Profile;
using Tessivan.Content.Scenes.Settings;
using Tessivan.Content.Scenes.Shared;
using Tessivan.Content.Sounds;
using Tessivan.Content.Widgets;
using Tessivan.Content.Widgets.Behaviours;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.SceneTesting;
using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Diagnostics;
using Tessivan.Game.Foundation.Effects;
using Tessivan.Game.Menus.Entries;

namespace Tessivan.Content.Scenes.MainMenu;

/// <summary>Where runs are started and resumed, and everything outside a run is reached.</summary>
public static class MainMenuScene
{
    /// <summary>
    /// Used in landscape alone; in portrait the logo, run choices and camp row are pinned to the
    /// top or bottom with no sideways offset.
    /// </summary>
    private const float Left = 110;

    /// <summary>The picture behind the menu, which drifts.</summary>
    public static Sprite Backdrop => Pictures.Get("Backgrounds/Title");

    public static IEnumerable<SceneObject> Build()
    {
        // One instance has to serve both the run choices and the menu below. It holds the open
        // state and the start that is waiting, so with two instances a click would open a question
        // that is not in the scene.
        var prompt = new NewRunPrompt();
        // The list is filled during the call, not while it is read, so whatever the builders ask
        // about saves and settings is answered as of this moment.
        return
        [
            .. SceneBasics.Build(),
            new SceneObject("First Focus At Launch").With(new FirstFocusOnKeys { beforeAnyInput = true }),
            AudioObjects.Song(Assets.Music.Menu),
            Canvases.Backdrop(Backdrop, drifts: true),
            Canvases.Screen(
                "Main Menu",
                Logo().Pinned(Anchor.Left, Left, 520).InPortrait(it => it.Scaled(1.25f).Pinned(Anchor.Top, 0, -150)),
                RunChoices.Build(prompt).Pinned(Anchor.Left, Left, -40)
                    .InPortrait(it => it.Scaled(1.25f).Pinned(Anchor.Top, 0, -560)),
                CampRow.Build().Pinned(Anchor.Left, Left, -560)
                    .InPortrait(it => it.Scaled(1.35f).Pinned(Anchor.Bottom, 0, 70)),
                Corner().Pinned(Anchor.TopRight, -48, -44)),
            prompt.Menu(),
            .. ProfileScreen.Build(),
            SettingsPanel.Menu(Assets.Menus.SettingsOpen),
            WorkoutList.Menu(Assets.Menus.WorkoutsOpen),
            PileViewer.Recycling(LibraryCard),
            DeveloperMenu.Build(),
        ];
    }

    // Both lines are secret buttons: the name unlocks developer mode, and the motto shares the log.
    private static SceneObject Logo() =>
        new SceneObject("Logo").Sized(RunChoices.Width, 280).WithChildren(
            Labels.Title("gameTitle").FontSized(184).Colored(Palette.Glow).Outlined().Docked(Anchor.Top, 230)
                .Exposing(out Label title)
                .With(new TextWobble { textComponent = title, waveHeight = 22, letterDuration = 0.45f })
                .AsSecretButton(new DevModeButton { devMode = Assets.Settings.DeveloperMode }),
            Labels.Body("gameMotto").Outlined().Docked(Anchor.Bottom, 60)
                .AsSecretButton(new ShareLog { systemLog = Assets.Interface.SystemLog }));

    /// <summary>
    /// The label has to be made a raycast target to catch the pointer. With navigation off, keys
    /// and pads do not move onto it, which would give the secret away.
    /// </summary>
    private static SceneObject AsSecretButton(this SceneObject label, CustomButton handler) =>
        label.Adjust<Label>(text => (text.RaycastTarget, text.Wrap) = (true, false))
            .With(new Button { Navigation = Navigation.None }, new ButtonManager(), handler);

    private static SceneObject Corner()
    {
        // Made ahead of the row because ForDevelopers needs the button itself, to tie it to
        // developer mode.
        var developer = Buttons.Plain("developer", Assets.Menus.DeveloperOpen.Open).Sized(300, Buttons.Height);
        return new SceneObject("Corner").Sized(600, Buttons.Height).Row(24, Anchor.Right)
            .ForDevelopers(developer)
            .WithChildren(
                Buttons.Icon("Settings", Assets.Menus.SettingsOpen.Open).Named("settings").WithTooltip("settings"),
                Buttons.Icon("Quit").Named("quit").WithTooltip("quit").With(new QuitButton()));
    }

    // Selectable, so that keys and pads can scroll the library.
    private static SceneObject LibraryCard() => CardFace.Bound().WithLock().With(new Selectable()).Skinned();
}
