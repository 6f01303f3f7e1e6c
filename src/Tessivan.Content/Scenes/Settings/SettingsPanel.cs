using Tessivan.Content.Scenes.Bike;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Layout;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Menus.Settings;

namespace Tessivan.Content.Scenes.Settings;

/// <summary>The settings, as the main menu and the menu of a run show them.</summary>
public static class SettingsPanel
{
    /// <summary>A top-level object, which is open while the flag is true.</summary>
    public static SceneObject Menu(BoolSO flag) => Modals.Menu(flag, "settings", 1240, 1070, Sharing(Rows()));

    // A wide, low window shrinks the sheet, and the rows then close up instead of running off it.
    private static SceneObject Sharing(SceneObject[] rows) => new SceneObject("Settings")
        .With(new CustomVerticalLayout { spacing = 16, controlWidth = true })
        .WithChildren(rows.Select(row => row.With(new AutoExpandElement())));

    private static SceneObject[] Rows() =>
        [
            Fields.Slider("musicVolume", Assets.Settings.MusicVolume),
            Fields.Slider("effectsVolume", Assets.Settings.EffectsVolume),
            Fields.Row("windowSize", WindowSize.Choice()),
            Fields.Row("gameSpeed", SpeedStepper()),
            Fields.Switch("autoEndTurn", Assets.Settings.AutoEndTurn).WithTooltip("autoEndTurnHint"),
            BikeSettings.ModeRow(),
            BikeSettings.DifficultyRow(),
        ];

    private static SceneObject SpeedStepper()
    {
        var speed = Assets.Settings.GameSpeed;
        return Fields.Stepper(
            Buttons.Icon("ChevronLeft").Named("Slower").With(Step(isIncrease: false)),
            Labels.Strong().With(new SpeedDisplay { speed = speed }),
            Buttons.Icon("ChevronRight").Named("Faster").With(Step(isIncrease: true)));

        ModifySpeedButton Step(bool isIncrease) => new() { speed = speed, isIncrease = isIncrease };
    }
}
