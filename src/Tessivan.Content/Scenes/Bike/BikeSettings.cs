using Tessivan.Content.Widgets;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Displays;

namespace Tessivan.Content.Scenes.Bike;

/// <summary>The bike's rows for a column of settings.</summary>
public static class BikeSettings
{
    // Full damage takes the square of the difficulty in watts: from 25 W to 225 W, and 100 W in the middle.
    private const float Easiest = 5;
    private const float Hardest = 15;

    // The rider thinks in watts, so the slider stops at every fifth one.
    private const int WattStep = 5;

    public static SceneObject ModeRow() => Fields.Switch("bikeMode", Assets.Settings.BikeMode);

    public static SceneObject DifficultyRow()
    {
        var difficulty = Assets.Settings.BikeDifficulty;
        var watts = Enumerable.Range(0, (int)((Hardest * Hardest - Easiest * Easiest) / WattStep) + 1)
            .Select(step => MathF.Sqrt(Easiest * Easiest + step * WattStep));
        var row = Fields.Slider("bikeDifficulty", difficulty, Easiest, Hardest, watts);
        row.Child("Label").Stretch(24, 0, 488, 46);
        return row.WithChildren(Labels.Caption().Named("Watts").Aligned(TextAlign.Left).Stretch(24, 56, 488, 0).With(
            new FormattedFloatDisplay
            {
                variable = difficulty,
                format = root => new LocalizedString("bikeDifficultyWatts").Get($"{root * root:F0}"),
            }));
    }
}
