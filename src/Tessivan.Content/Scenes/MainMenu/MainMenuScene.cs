using Tessivan.Content.Art;
using Tessivan.Content.Scenes.Flow;
using Tessivan.Content.Sounds;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Game.Run.SceneMovement;

namespace Tessivan.Content.Scenes.MainMenu;

/// <summary>Where runs are started and resumed.</summary>
public static class MainMenuScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var resume = Buttons.Primary("resumeRun", icon: "Play").ResumingRun();
        resume.SetActive(CurrentScene.Exists);
        return
        [
            .. SceneBasics.Build(),
            AudioObjects.Song(Assets.Music.Menu),
            Canvases.Backdrop(Pictures.Get("Backgrounds/Title")),
            Canvases.Screen("Main Menu", new SceneObject("Runs").Sized(560, 700).At(Anchor.Left, 440).Column(24, fill: true)
                .WithChildren(
                    resume,
                    Buttons.Plain("firstRun", icon: "Lantern").StartingFirstRun(),
                    Buttons.Plain("adventureRun", icon: "Flame").StartingAdventure(),
                    Buttons.Plain("dailyRun", icon: "Daily").StartingDailyRun(),
                    Buttons.Plain("customRun", icon: "Custom").StartingCustomRun())),
        ];
    }
}
