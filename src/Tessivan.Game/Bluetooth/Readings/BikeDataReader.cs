namespace Tessivan.Game.Bluetooth.Readings;

/// <summary>Works out speed, distance and cadence from a sensor's running counts of wheel and crank turns.</summary>
public sealed class BikeDataReader
{
    public const int RevRollover = 65536;

    private const float SameEventSeconds = 0.1f;
    private const int RepeatsUntilWheelStops = 6;
    private const int RepeatsUntilCrankStops = 7;

    // Event times are 16-bit counts of 1/1024 s, but of 1/2048 s for a power meter's wheel.
    private const float ClockSeconds = 64;
    private const float PowerMeterWheelClockSeconds = 32;

    /// <summary>In metres.</summary>
    public float wheelCircumference = 2.096f;

    private Sample _wheel;
    private Sample _crank;
    private int _seenBefore;
    private float _revCountZero;

    public void ProcessResults(OrderedDictionary<string, float> results)
    {
        if (results.TryGetValue(ReadingKeys.WheelRevolutions, out var wheelTurns))
        {
            ProcessWheel(results, new Sample(wheelTurns, results[ReadingKeys.WheelSeconds]));
        }

        if (results.TryGetValue(ReadingKeys.CrankRevolutions, out var crankTurns))
        {
            ProcessCrank(results, new Sample(crankTurns, results[ReadingKeys.CrankSeconds]));
        }
    }

    private void ProcessWheel(OrderedDictionary<string, float> results, Sample sample)
    {
        if (_wheel.Seconds == 0)
        {
            _wheel = sample;
            return;
        }

        var clock = results.ContainsKey(ReadingKeys.Power) ? PowerMeterWheelClockSeconds : ClockSeconds;
        if (TurnsPerSecond(ref _wheel, sample, clock, RepeatsUntilWheelStops) is { } rate)
        {
            results[ReadingKeys.Speed] = rate * wheelCircumference * 3.6f;
        }

        if (_revCountZero == 0)
        {
            _revCountZero = sample.Turns;
        }

        results[ReadingKeys.Distance] = wheelCircumference * (sample.Turns - _revCountZero);
    }

    private void ProcessCrank(OrderedDictionary<string, float> results, Sample sample)
    {
        if (_crank.Seconds == 0)
        {
            _crank = sample;
        }
        else if (TurnsPerSecond(ref _crank, sample, ClockSeconds, RepeatsUntilCrankStops) is { } rate)
        {
            results[ReadingKeys.Cadence] = rate * 60;
        }
    }

    /// <summary>A sensor repeats its last event between turns, so only several repeats mean a stop.</summary>
    private float? TurnsPerSecond(ref Sample previous, Sample sample, float clockSeconds, int repeatsUntilStopped)
    {
        var seconds = sample.Seconds - previous.Seconds;
        if (MathF.Abs(seconds) <= SameEventSeconds)
        {
            return ++_seenBefore >= repeatsUntilStopped ? 0 : null;
        }

        // Twice when a device that is both kinds of sensor mixes its two clocks.
        while (seconds <= 0)
        {
            seconds += clockSeconds;
        }

        var turns = sample.Turns - previous.Turns;
        previous = sample;
        _seenBefore = 0;
        return (turns < 0 ? turns + RevRollover : turns) / seconds;
    }

    private readonly record struct Sample(float Turns, float Seconds);
}
