/*
 * Runs a routine's first step as it starts, then resumes those that are due on update; stopping
 * only marks a routine, and the end of the update drops it.
 */
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Timing;

/// <summary>Resumes a game's routines, in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps, GameClock clock)
    {
        var routine = new Routine(owner, steps);
        if (!owner.SceneObject.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        // Listed before its first step, so that a stop called from within that step finds it.
        _routines.Add(routine);
        routine.Advance(clock, isFirstStep: true);
        return routine;
    }

    public void Stop(Component owner, IEnumerator<Wait>? steps = null)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner && (steps is null || routine.Steps == steps))
            {
                routine.Stop();
            }
        }
    }

    public void Update(GameClock clock)
    {
        // A step may start routines, which would break a foreach. This pass reaches them too, but
        // their wait holds until a later frame.
        for (int i = 0; i < _routines.Count; i++)
        {
            _routines[i].Advance(clock);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
