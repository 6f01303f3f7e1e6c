using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Timing;

/// <summary>A running sequence of steps with waits between them. It stops when its object is deactivated.</summary>
public sealed class Routine
{
    /// <summary>Keeps a wait of a whole number of frames from lasting one more through rounding.</summary>
    private const double Tolerance = 1e-5;

    private Wait _wait;
    private double _resumeAt;
    private long _waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, Steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal IEnumerator<Wait> Steps { get; }

    public void Stop() => IsRunning = false;

    /// <summary>Runs the next step if its wait is over; a new routine has none.</summary>
    internal void Advance(GameClock clock, bool isFirstStep = false)
    {
        try
        {
            if (!IsRunning || !(isFirstStep || IsDue(clock)))
            {
                return;
            }

            if (!Steps.MoveNext())
            {
                Stop();
                return;
            }

            _wait = Steps.Current;
            _waitingSinceFrame = clock.Frame;
            _resumeAt = clock.Precise(!_wait.IsUnscaled) + _wait.Duration - Tolerance;
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error);
        }
    }

    private bool IsDue(GameClock clock) =>
        clock.Frame > _waitingSinceFrame
        && clock.Precise(!_wait.IsUnscaled) >= _resumeAt
        && (_wait.Condition?.Invoke() ?? true);
}
