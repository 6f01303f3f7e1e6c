using Tessivan.Engine.Hosting;
using Tessivan.Game.Foundation.Saving;
using Tessivan.Game.Foundation.Utilities;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Fitness;

/// <summary>Records rides. One stays open until the game is quit, and joins the list at the next start.</summary>
public sealed class FitnessTrackerSO : SaveableSO
{
    private const string FileName = "bikeData";
    private const string CondenserKey = "bikeDataCondenser";
    private const string WorkoutsKey = "workouts";
    private const string RecordingKey = "isRecordingBikeData";

    public required BoolSO workoutInProgress;
    public required FloatSO currentWorkoutDuration;
    public required FloatSO totalCaloriesBurned;
    public BikeDataCondenser bikeDataCondenser = new();
    public List<Workout> workouts = [];

    private readonly SaveableValue<BikeDataCondenser?> _savedCondenser = new(null);
    private readonly SaveableValue<List<Workout>?> _savedWorkouts = new(null);
    private readonly SaveableValue<bool> _savedRecording = new(false);
    private CalorieTracker? _calorieTracker;
    private float _workoutStartTime;

    public bool IsRecording { get; private set; }

    public void RecordDataPoint(BikeDataPoint dataPoint)
    {
        Load();
        if (!IsRecording)
        {
            StartWorkout();
        }

        bikeDataCondenser.AddDataPoint(dataPoint);
        currentWorkoutDuration.Value = Host.Time.UnscaledElapsed - _workoutStartTime;
        _calorieTracker?.AddDataPoint(dataPoint.timestamp, WorkoutSummaryGenerator.PowerOf(dataPoint));
    }

    /// <summary>The finished workouts, oldest first.</summary>
    public List<Workout> GetWorkouts()
    {
        Load();
        return workouts;
    }

    public void StopWorkout()
    {
        var workout = new Workout
        {
            dataPoints = bikeDataCondenser.GetCondensedDataPoints(),
            duration = currentWorkoutDuration.Value,
            calories = totalCaloriesBurned.Value,
        };
        workout.summary = WorkoutSummaryGenerator.GenerateSummary(workout);
        workouts.Add(workout);
        IsRecording = false;
        workoutInProgress.Value = false;
    }

    public override void ResetIsTouched()
    {
        _savedCondenser.ResetIsTouched(null);
        _savedWorkouts.ResetIsTouched(null);
        _savedRecording.ResetIsTouched(false);
        bikeDataCondenser = new BikeDataCondenser();
        workouts = [];
        IsRecording = false;
    }

    public override bool Save(string path = "", bool forceSave = false)
    {
        if (bikeDataCondenser.IsRecording)
        {
            _savedCondenser.Save(bikeDataCondenser, CondenserKey, forceSave: true, fileName: FileName);
        }

        if (workouts.Count > 0)
        {
            _savedWorkouts.Save([.. workouts], WorkoutsKey, areEqual: Helpers.ListsAreEqual, fileName: FileName);
        }

        _savedRecording.Save(IsRecording, RecordingKey);

        // In the same commit, or a crash could leave this ride with the totals of the one before.
        currentWorkoutDuration.Save();
        totalCaloriesBurned.Save();
        return true;
    }

    /// <summary>Reads the store once, and closes the ride that the last session left open.</summary>
    public override void Load(string path = "")
    {
        if (_savedRecording.isTouched)
        {
            return;
        }

        bikeDataCondenser = new BikeDataCondenser(_savedCondenser.Load(null, CondenserKey, null, FileName) ?? new());
        workouts = [.. _savedWorkouts.Load(null, WorkoutsKey, null, FileName) ?? []];
        if (_savedRecording.Load(false, RecordingKey, false))
        {
            StopWorkout();
        }
    }

    /// <summary>Does nothing: workouts outlive every run.</summary>
    public override void RemoveSave(string path = "")
    {
    }

    private void StartWorkout()
    {
        bikeDataCondenser = new BikeDataCondenser();
        totalCaloriesBurned.Value = 0;
        _calorieTracker = new CalorieTracker(WorkoutSummaryGenerator.RiderWeightKg, totalCaloriesBurned);
        IsRecording = true;
        _workoutStartTime = Host.Time.UnscaledElapsed;
        workoutInProgress.Value = true;
    }
}
