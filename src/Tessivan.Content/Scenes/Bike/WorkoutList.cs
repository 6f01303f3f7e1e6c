using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Fitness.Views;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Scenes.Bike;

/// <summary>The finished rides, newest first.</summary>
public static class WorkoutList
{
    private const float HeadingHeight = 56;
    private const float NoteHeight = 64;

    /// <summary>The list as a menu, which is a top-level object and is open while the flag is true.</summary>
    public static SceneObject Menu(BoolSO flag) =>
        Modals.Menu(flag, "workoutsTitle", 1400, 1200, Build(), portraitHeight: 2000);

    public static SceneObject Build()
    {
        var rows = Lists.Recycling(Row).Stretch(0, HeadingHeight, 0, NoteHeight).Exposing(out RecyclingList list);
        var headings = Columns(
            new SceneObject("Headings"),
            Labels.Caption("workoutsDate"),
            Labels.Caption("workoutsTime"),
            Labels.Caption("workoutsDuration"),
            Labels.Caption("workoutsCalories"));
        return new SceneObject("Workouts")
            .WithChildren(
                new SceneObject("Top").Docked(Anchor.Top, HeadingHeight).WithChildren(headings.Stretch(16, 0, 44, 0)),
                rows,
                Labels.Caption("workoutsNote").Docked(Anchor.Bottom, NoteHeight, gap: -16))
            .With(new WorkoutsPopulator { list = list, fitnessTrackerSo = Assets.Bike.Tracker });
    }

    /// <summary>For the parent of the list's button: shows it outside bike mode, once there is a ride.</summary>
    public static Component ShownWhenAny(SceneObject button) => new DisableIfNoWorkoutsOrBikeModeEnabled
    {
        boolSo = Assets.Settings.BikeMode,
        enableIf = false,
        fitnessTrackerSo = Assets.Bike.Tracker,
        objectToEnable = [button],
    };

    // Selectable, so that keys and pads can scroll the list; sunk, since a ride only tells and takes no press.
    private static SceneObject Row() => Columns(
            Panels.Well("Workout").Sized(1200, 104),
            Labels.Strong().Exposing(out Label date),
            Labels.Body().Exposing(out Label time),
            Labels.Strong().Exposing(out Label duration),
            Labels.Strong().Colored(Palette.Amber).Exposing(out Label calories))
        .With(new Selectable())
        .With(new WorkoutDetails { date = date, time = time, duration = duration, calories = calories })
        .Skinned();

    private static SceneObject Columns(
        SceneObject row, SceneObject date, SceneObject time, SceneObject duration, SceneObject calories) =>
        row.WithChildren(
            date.Spanning(0.03f, 0, 0.33f, 1).Aligned(TextAlign.Left),
            time.Spanning(0.33f, 0, 0.52f, 1).Aligned(TextAlign.Left),
            duration.Spanning(0.52f, 0, 0.77f, 1).Aligned(TextAlign.Right),
            calories.Spanning(0.77f, 0, 0.97f, 1).Aligned(TextAlign.Right));
}
