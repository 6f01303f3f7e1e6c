/*
 * Supplies the list's rows from a reversed copy of the tracker's workouts, taken afresh on each
 * enable.
 */
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Fitness.Views;

/// <summary>Lists the finished workouts, newest first.</summary>
public sealed class WorkoutsPopulator : ScrollListPopulator
{
    public required FitnessTrackerSO fitnessTrackerSo;

    private List<Workout> _workouts = [];

    public override int GetItemCount() => _workouts.Count;

    public override void SetCell(SceneObject cell, int index) =>
        cell.Get<WorkoutDetails>().SetWorkout(_workouts[index]);

    /// <summary>
    /// List's own Reverse would turn the tracker's list round in place.
    /// </summary>
    protected override void InitData() => _workouts = [.. Enumerable.Reverse(fitnessTrackerSo.GetWorkouts())];
}
