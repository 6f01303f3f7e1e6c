/*
 * Feeds named bike readings to a BikeValueSO and checks the power and multiplier it derives from
 * them. Cadence stands in for power until a power reading arrives, and ResetCumulative lets it
 * count again.
 */
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Tests.Foundation;

public sealed class BikeValueTests : GameTest
{
    private readonly BikeValueSO _bike = new() { bikeMultiplier = new(), bikeDifficulty = new("difficulty", 10) };

    [Fact]
    public void CadenceDrivesTheMultiplierUntilPowerArrivesAndAgainAfterAReset()
    {
        _bike.Store("cadence", 60);
        _bike.Store("cadence", 80);
        Assert.Equal(1.5f, _bike.bikeMultiplier.Value, 3);

        _bike.Store("instPower", 100);
        _bike.Store("cadence", 120);
        // Still 100, so the cadence stored after the power reading had no effect on it.
        Assert.Equal(100, _bike.LatestBikePower);

        _bike.ResetCumulative();
        _bike.Store("cadence", 60);
        Assert.Equal(162, _bike.AvgBikePower, 3);
    }

    [Fact]
    public void PowerExpiresButThePublishedMultiplierStays()
    {
        _bike.Store("instPower", 400);
        Game.RunFor(2.5f);

        // After 2.5 seconds without a reading the power values are back to 0, but the multiplier
        // keeps the 2 it got from 400.
        Assert.Equal((0, 0, 2), (_bike.ExtraAttack, _bike.AvgBikePower, _bike.bikeMultiplier.Value));
    }

    [Theory]
    [InlineData(-50, 10)]
    [InlineData(100, 0)]
    [InlineData(0, 0)]
    [InlineData(100, -10)]
    [InlineData(float.NaN, 10)]
    public void TheMultiplierIsAlwaysFiniteAndNeverNegative(float power, float difficulty)
    {
        _bike.bikeDifficulty.Value = difficulty;
        _bike.Store("instPower", power);

        Assert.Equal(0, _bike.bikeMultiplier.Value);
    }

    [Fact]
    public void EveryFortyFirstUnusableReadingIsReported()
    {
        List<int> reportedAt = [];
        var reading = 0;
        _bike.OnWrongDataReceived += () => reportedAt.Add(reading);

        // Counting before the store makes the recorded numbers one-based. The count restarts after
        // each report, so 41 is followed by 82.
        while (++reading <= 90)
        {
            _bike.Store("speed", 20);
        }

        Assert.Equal([41, 82], reportedAt);
    }
}
