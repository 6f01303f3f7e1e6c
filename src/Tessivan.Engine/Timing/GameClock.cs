namespace Tessivan.Engine.Timing;

/// <summary>The game's time in seconds: scaled by the game speed, and as it really passes.</summary>
public sealed class GameClock(TimeProvider? wallClock, DateTime startDate)
{
    /// <summary>After a stall the game loses time rather than jump ahead.</summary>
    private const float LongestStep = 0.1f;

    private double _elapsed;
    private double _unscaledElapsed;

    /// <summary>How fast scaled time runs; 0 stops it.</summary>
    public float Scale
    {
        get;
        set => field = float.IsFinite(value) ? Math.Max(value, 0) : 1;
    } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public float Elapsed => (float)_elapsed;

    public float UnscaledElapsed => (float)_unscaledElapsed;

    public long Frame { get; private set; }

    /// <summary>The local date and time.</summary>
    public DateTime Now => wallClock?.GetLocalNow().DateTime ?? startDate.AddSeconds(_unscaledElapsed);

    /// <summary>Elapsed time at full precision, which a float loses after some hours.</summary>
    internal double Precise(bool scaled) => scaled ? _elapsed : _unscaledElapsed;

    internal void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = Math.Min(seconds, LongestStep) * Scale;
        _unscaledElapsed += UnscaledDelta;
        _elapsed += Delta;
    }
}
