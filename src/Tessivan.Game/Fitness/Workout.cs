using System.Globalization;
using Tessivan.Engine.Hosting;

namespace Tessivan.Game.Fitness;

/// <summary>A finished ride: a point for each minute, its seconds and its kilocalories.</summary>
public sealed class Workout
{
    public const string IdFormat = "yyyyMMddHHmmss";

    public string workoutID = Host.Time.Now.ToString(IdFormat, CultureInfo.InvariantCulture);
    public List<BikeDataPoint> dataPoints = [];
    public WorkoutSummary summary = new();
    public float duration;
    public float calories;

    public override bool Equals(object? obj) => obj is Workout other && workoutID == other.workoutID;

    public override int GetHashCode() => workoutID.GetHashCode();
}

/// <summary>A ride's averages and peaks.</summary>
public sealed class WorkoutSummary
{
    public float averageCadence;
    public float averagePower;
    public float maxCadence;
    public float maxPower;
    public float estimatedCaloriesBurned;
}
