/*
 * Turns cadence and power into METs and calories, and reduces a workout's points to averages,
 * peaks and a calorie estimate. GenerateSummary runs SummarizePoints twice, over the points with
 * power and over those with cadence, and merges the results.
 */
namespace Tessivan.Game.Fitness;

/// <summary>Estimates effort from power, and sums a workout up.</summary>
public static class WorkoutSummaryGenerator
{
    internal const float RiderWeightKg = 75;

    /// <summary>A longer gap between two points is a break, not riding.</summary>
    internal const float LongestGapSeconds = 120;

    public static float EstimatePowerFromCadence(float cadence) => cadence / 80 * 100;

    /// <summary>
    /// Runs in straight lines through 0, 3.5, 5.5 and 8.5 METs at 0, 50, 100 and 200 watts, then
    /// stays at 10 above that; 150 watts give 5.5 + 3 * 50 / 100 = 7.
    /// </summary>
    public static float EstimateMETsFromPower(float power) => power switch
    {
        <= 0 => 0,
        <= 50 => 3.5f * power / 50,
        <= 100 => 3.5f + 2 * (power - 50) / 50,
        <= 200 => 5.5f + 3 * (power - 100) / 100,
        _ => 10,
    };

    public static WorkoutSummary GenerateSummary(Workout workout)
    {
        var summary = SummarizePoints(workout.dataPoints.FindAll(point => point.power >= 0), RiderWeightKg);
        var byCadence = SummarizePoints(workout.dataPoints.FindAll(point => point.cadence >= 0), RiderWeightKg);
        summary.maxCadence = byCadence.maxCadence;
        summary.averageCadence = byCadence.averageCadence;
        // Without measured power the first pass yields no calories, so they come from the cadence
        // pass, where PowerOf estimates the power.
        if (summary.averagePower <= 0)
        {
            summary.estimatedCaloriesBurned = byCadence.estimatedCaloriesBurned;
        }

        return summary;
    }

    /// <summary>The point's own power or, without one, what its cadence suggests.</summary>
    internal static float PowerOf(BikeDataPoint point) =>
        point.power >= 0 ? point.power : EstimatePowerFromCadence(point.cadence);

    private static WorkoutSummary SummarizePoints(List<BikeDataPoint> points, float userWeightKg)
    {
        // Each point stands for the time since the one before it, so the first only marks a start.
        // Points at 0, 60 and 300 seconds leave one step of 60; the step of 240 is a break, and
        // its readings are dropped too.
        var steps = points
            .Zip(points.Skip(1), (before, point) => (Point: point, Seconds: point.timestamp - before.timestamp))
            .Where(step => step.Seconds <= LongestGapSeconds)
            .ToList();
        var cadences = Present(steps.Select(step => step.Point.cadence));
        var powers = Present(steps.Select(step => step.Point.power));
        return new WorkoutSummary
        {
            averageCadence = cadences.Average(),
            averagePower = powers.Average(),
            maxCadence = cadences.Max(),
            maxPower = powers.Max(),
            estimatedCaloriesBurned = steps.Sum(step =>
                step.Seconds / 60 * EstimateMETsFromPower(PowerOf(step.Point)) * 3.5f * userWeightKg / 200),
        };
    }

    /// <summary>
    /// The default of 0 keeps Average and Max from throwing when no reading is left.
    /// </summary>
    private static float[] Present(IEnumerable<float> values) =>
        [.. values.Where(value => value >= 0).DefaultIfEmpty()];
}
