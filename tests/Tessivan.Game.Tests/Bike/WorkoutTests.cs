/*
 * Checks what becomes of recorded ride data: averaging by the minute, estimates of effort and
 * calories, the summary of a workout and the export to a TCX file. The tests are independent of
 * each other. A negative power or cadence stands for an absent value throughout, and a long gap
 * between two points counts as a break.
 */
using System.Xml.Linq;
using Tessivan.Engine.Hosting;
using Tessivan.Game.Fitness;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Tests.Bike;

public sealed class WorkoutTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The minute runs from the first point, so 159.9 still belongs to 100 and 160 opens the next.
    /// Absent values are left out of the average: power is (100 + 200) / 2 = 150. A group with no
    /// cadence or power at all keeps -1.
    /// </summary>
    [Fact]
    public void PointsAreAveragedByTheMinuteWithoutTheirAbsentValues()
    {
        var condenser = new BikeDataCondenser();
        BikeDataPoint[] points = [Point(100, 100, 60), Point(130, -1, 80), Point(159.9f, 200), Point(160, -1, 50)];

        Array.ForEach(points, condenser.AddDataPoint);

        Assert.Equal(
            [(100, 150, 70), (160, -1, 50)],
            condenser.GetCondensedDataPoints().Select(point => (point.timestamp, point.power, point.cadence)));
    }

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(25, 1.75)]
    [InlineData(75, 4.5)]
    [InlineData(200, 8.5)]
    [InlineData(201, 10)]
    public void PowerGivesAnEffort(float watts, double mets) =>
        Assert.Equal(mets, WorkoutSummaryGenerator.EstimateMETsFromPower(watts), 0.001);

    /// <summary>
    /// Only the 30 seconds from 10 to 40 count; the 121 seconds after them are a break. The result
    /// matches 7 METs × 75 kg × 30 / 3600 = 4.375.
    /// </summary>
    [Fact]
    public void CaloriesCountTheTimeBetweenPointsButNotABreak()
    {
        var calories = new FloatSO();
        var tracker = new CalorieTracker(75, calories);

        Array.ForEach([10f, 40, 161], time => tracker.AddDataPoint(time, 150));

        Assert.Equal(4.375, calories.Value, 0.001);
    }

    /// <summary>
    /// Only the middle point shapes the averages and maxima: the first has no time before it and
    /// the third follows a break of 140 seconds. An absent quantity is summarised as 0, not -1.
    /// </summary>
    [Theory]
    [InlineData(150, -1, 150, 0, 9.1875)]
    [InlineData(-1, 80, 0, 80, 7.21875)]
    public void ASummaryUsesPowerOrElseCadence(
        float power, float cadence, float averagePower, float averageCadence, double calories)
    {
        var summary = WorkoutSummaryGenerator.GenerateSummary(new Workout
        {
            dataPoints =
                [Point(0, power * 2, cadence * 2), Point(60, power, cadence), Point(200, power * 3, cadence * 3)],
        });

        Assert.Equal((averagePower, averagePower), (summary.averagePower, summary.maxPower));
        Assert.Equal((averageCadence, averageCadence), (summary.averageCadence, summary.maxCadence));
        Assert.Equal(calories, summary.estimatedCaloriesBurned, 0.001);
    }

    [Fact]
    public void AnExportedRideHasATrackPointForEachMinute()
    {
        var path = Path.Combine(Host.DataFolder, "ride.tcx");

        TcxGenerator.GenerateTcxFile([80, 90], [150, 210], path);

        // Grouping by local name spares the test the XML namespaces.
        var values = XDocument.Load(path).Descendants().ToLookup(item => item.Name.LocalName, item => item.Value);
        Assert.Equal(["120"], values["TotalTimeSeconds"]);
        Assert.Equal(["80", "90"], values["Cadence"]);
        Assert.Equal(["150", "210"], values["Watts"]);
        // This holds only while the host's clock stands still between the export and the check.
        Assert.Equal(
            [Host.Time.Now, Host.Time.Now.AddMinutes(1)],
            values["Time"].Select(time => DateTimeOffset.Parse(time).LocalDateTime));
    }

    private static BikeDataPoint Point(float time, float power, float cadence = -1) =>
        new() { timestamp = time, power = power, cadence = cadence };
}
