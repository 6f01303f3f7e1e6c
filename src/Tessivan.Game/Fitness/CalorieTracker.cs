using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Fitness;

/// <summary>Adds up the calories of a ride as its points arrive.</summary>
public sealed class CalorieTracker(float userWeightKg, FloatSO caloriesBurned)
{
    private float? _lastTimestamp;

    public void AddDataPoint(float timestamp, float power)
    {
        if (timestamp - _lastTimestamp is { } seconds and <= WorkoutSummaryGenerator.LongestGapSeconds)
        {
            var mets = WorkoutSummaryGenerator.EstimateMETsFromPower(power);
            caloriesBurned.Value += seconds * mets * userWeightKg / 3600;
        }

        _lastTimestamp = timestamp;
    }

    /// <summary>The next point only marks its time, so that a time away adds nothing.</summary>
    public void Break() => _lastTimestamp = null;
}
