using System.Globalization;
using Tessivan.Engine.Hosting;
using Tessivan.Game.Foundation.Saving;
using Tessivan.Game.Foundation.Utilities;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Fitness;

/// <summary>
/// Records rides. One stays open until the game is quit, and joins the list at the next start, dated by its own start.
/// </summary>
public sealed class FitnessTrackerSO : SaveableSO
{
    private const string FileName = "bikeData";
    private const string CondenserKey = "bikeDataCondenser";
    private const string WorkoutsKey = "workouts";
    private const string RecordingKey = "isRecordingBikeData";
    private const string StartKey = "workoutStartedAt";

    public required BoolSO workoutInProgress;
    public required FloatSO currentWorkoutDuration;
    public required FloatSO totalCaloriesBurned;
    public BikeDataCondenser bikeDataCondenser = new();
    public List<Workout> workouts = [];

    private readonly SaveableValue<BikeDataCondenser?> _savedCondenser = new(null);
    private readonly SaveableValue<List<Workout>?> _savedWorkouts = new(null);
    private readonly SaveableValue<bool> _savedRecording = new(false);
    private readonly SaveableValue<string?> _savedStart = new(null);
    private CalorieTracker? _calorieTracker;
    private float _lastPointAt;
    private bool _onBreak;

    /// <summary>When the open ride began, as an identifier. A ride left open by an older game lacks it.</summary>
    private string? _startedAt;

    public bool IsRecording { get; private set; }

    public void RecordDataPoint(BikeDataPoint dataPoint)
    {
        Load();
        if (!IsRecording)
        {
            StartWorkout();
        }

        bikeDataCondenser.AddDataPoint(dataPoint);
        var now = Host.Time.UnscaledElapsed;
        if (!_onBreak)
        {
            currentWorkoutDuration.Value += now - _lastPointAt;
        }

        _lastPointAt = now;
        _onBreak = false;
        _calorieTracker?.AddDataPoint(dataPoint.timestamp, WorkoutSummaryGenerator.PowerOf(dataPoint));
    }

    /// <summary>
    /// Says that the bike was away since the last point: the time until the next is not ridden, and burns nothing.
    /// </summary>
    public void MarkBreak()
    {
        _onBreak = true;
        _calorieTracker?.Break();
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
            workoutID = _startedAt ?? Host.Time.Now.ToString(Workout.IdFormat, CultureInfo.InvariantCulture),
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
        _savedStart.ResetIsTouched(null);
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
        if (IsRecording)
        {
            _savedStart.Save(_startedAt, StartKey, fileName: FileName);
        }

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
        _startedAt = _savedStart.Load(null, StartKey, null, FileName);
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
        currentWorkoutDuration.Value = 0;
        _onBreak = true;
        _startedAt = Host.Time.Now.ToString(Workout.IdFormat, CultureInfo.InvariantCulture);
        workoutInProgress.Value = true;
    }
}
