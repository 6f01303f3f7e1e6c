/*
 * Fills one row's labels from a workout, reading the date and time out of its identifier.
 */
using System.Globalization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Game.Fitness.Views;

/// <summary>A row of the workout list.</summary>
public sealed class WorkoutDetails : Component
{
    public required Label date;
    public required Label time;
    public required Label duration;
    public required Label calories;

    public void SetWorkout(Workout workout)
    {
        // An identifier in another form leaves both labels blank instead of throwing. Despite the
        // variable's name, the parsed time is the ride's start whenever the tracker knew it.
        var isDated = DateTime.TryParseExact(
            workout.workoutID, Workout.IdFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var closedAt);
        date.Text = isDated ? $"{closedAt:yyyy-MM-dd}" : "";
        time.Text = isDated ? $"{closedAt:HH:mm}" : "";
        duration.Text = TimeSpan.FromSeconds(workout.duration).ToString(@"hh\:mm\:ss");
        calories.Text = workout.calories.ToString("F0");
    }
}
