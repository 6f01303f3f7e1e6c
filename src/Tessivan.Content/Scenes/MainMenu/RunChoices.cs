/*
 * Builds the menu's column of ways into a run and decides which one leads. A saved run, the
 * lifetime score and the shared NewRunPrompt steer it: resuming and the first run start directly,
 * while the adventure, daily and custom runs pass through the prompt, which asks before a saved
 * run is replaced.
 */
using Tessivan.Content.Scenes.Flow;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Game.Foundation.Enablers;
using Tessivan.Game.Menus.Entries;
using Tessivan.Game.Run.SceneMovement;

namespace Tessivan.Content.Scenes.MainMenu;

/// <summary>The main menu's ways into a run. The one that the player most likely wants is the main button.</summary>
public static class RunChoices
{
    public const float Width = 820;
    /// <summary>
    /// With one lead button shown, 136 + 28 + 452 + 28 leaves 116 of the column's 760 for the other
    /// runs.
    /// </summary>
    private const float LeadHeight = 136;

    public static SceneObject Build(NewRunPrompt prompt)
    {
        // A newcomer has no saved run and a score of 0. The adventure button is primary only for a
        // score other than 0 without a saved run; otherwise resuming or the first run leads.
        var isNewcomer = !CurrentScene.Exists && Assets.Career.LifetimeScore.Value == 0;
        var first = Buttons.Primary("firstRun", icon: "Lantern").Sized(Width, LeadHeight).Inactive().StartingFirstRun();
        var adventure = isNewcomer || CurrentScene.Exists
            ? Buttons.Plain("adventureRun", icon: "Flame")
            : Buttons.Primary("adventureRun", icon: "Flame");

        var runs = new SceneObject("Runs").Sized(Width, 760).Column(28, Anchor.Center, fill: true).WithChildren(
            Buttons.Primary("resumeRun", icon: "Play").Sized(Width, LeadHeight).ResumingRun()
                .With(new SaveFileChecker { keyName = CurrentScene.Key, showIfKeyExists = true }),
            first,
            AdventurePicker.Build(prompt.Guarding(adventure, RunStarts.StartingAdventure)),
            new SceneObject("Other Runs").Sized(Width, Buttons.Height).Row(24).WithChildren(
                Other("dailyRun", "Daily", RunStarts.StartingDailyRun),
                Other("customRun", "Custom", RunStarts.StartingCustomRun)));
        // With a saved run the enabler is left off, so the first run button stays inactive and
        // cannot compete with resuming.
        return CurrentScene.Exists
            ? runs
            : runs.With(new IntSOObjectEnabler { intSo = Assets.Career.LifetimeScore, objectToEnable = [first] });

        SceneObject Other(string key, string icon, Func<SceneObject, SceneObject> starting) =>
            prompt.Guarding(Buttons.Plain(key, icon: icon), starting).Flexible().WithTooltip($"{key}Hint");
    }
}
