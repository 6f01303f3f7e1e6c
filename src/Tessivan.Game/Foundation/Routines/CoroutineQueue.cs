using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Foundation.Routines;

/// <summary>Runs routines one at a time, in order, on the component that owns the queue.</summary>
public sealed class CoroutineQueue(
    Func<IEnumerator<Wait>, Routine> coroutineStarter, Action<IEnumerator<Wait>> coroutineStopper, string name)
{
    public readonly string name = name;

    private readonly LinkedList<CustomCoroutine> _queue = [];
    private Turn? _current;
    private bool _isPaused;
    private float _resumeDelay;

    public CoroutineQueue(Component owner)
        : this(owner.StartRoutine, owner.StopRoutine, owner.SceneObject.Name)
    {
    }

    /// <summary>Raised when an entry is queued or started, on a stop and on a resume; not when the last ends.</summary>
    public event Action? OnQueueChanged;

    /// <summary>Whether an entry is running, or waiting for a pause to end.</summary>
    public bool IsBusy => _current is not null;

    /// <summary>Queues an entry. On an idle queue its first step runs before this returns.</summary>
    public void Run(CustomCoroutine coroutine, bool replaceCurrent = false, bool replaceAll = false)
    {
        if (replaceAll)
        {
            _queue.Clear();
        }
        else if (replaceCurrent && _current is { StartedAt: null } heldBack)
        {
            // An entry that a pause has held back never ran, so there is nothing of it to cut short.
            _queue.AddFirst(heldBack.Entry);
        }

        if (replaceAll || replaceCurrent)
        {
            StopCurrent();
        }

        if (_current is null)
        {
            _current = new Turn(coroutine);
            if (_isPaused)
            {
                return;
            }

            Start(_current);
        }
        else if (coroutine.onlyIfLast && Holds(coroutine.name))
        {
            return;
        }
        else
        {
            _queue.AddLast(coroutine);
        }

        OnQueueChanged?.Invoke();
    }

    public void Stop()
    {
        _queue.Clear();
        StopCurrent();
        OnQueueChanged?.Invoke();
    }

    /// <summary>Holds back the next entry. The running one goes on, and what it had left delays the resume.</summary>
    public void SetPause(bool pause)
    {
        _isPaused = pause;
        if (_current is null)
        {
            _resumeDelay = 0;
        }
        else if (pause)
        {
            _resumeDelay = _current.SecondsLeft;
        }
        else
        {
            coroutineStarter(Resume(_current));
            OnQueueChanged?.Invoke();
        }
    }

    /// <summary>The expected seconds of the waiting entries, without the running one.</summary>
    public float GetDuration() => _queue.Sum(entry => entry.duration);

    private bool Holds(string entryName) =>
        _current?.Entry.name == entryName || _queue.Any(entry => entry.name == entryName);

    private void Start(Turn turn)
    {
        turn.StartedAt = Host.Time.Elapsed;
        turn.Runner = Drive(turn);
        coroutineStarter(turn.Runner);
    }

    private void StopCurrent()
    {
        var runner = _current?.Runner;
        _current = null;
        if (runner is not null)
        {
            coroutineStopper(runner);
        }
    }

    private IEnumerator<Wait> Resume(Turn turn)
    {
        yield return Helpers.GetWait(_resumeDelay);
        if (turn == _current && turn.StartedAt is null && !_isPaused)
        {
            Start(turn);
        }
    }

    private IEnumerator<Wait> Drive(Turn turn)
    {
        // An entry may be replaced or stopped from inside one of its own steps.
        while (turn == _current && turn.Advance())
        {
            yield return turn.Entry.coroutine.Current;
        }

        if (turn != _current)
        {
            yield break;
        }

        _current = null;
        if (_queue.Count > 0)
        {
            Run(GetNext());
        }
    }

    private CustomCoroutine GetNext()
    {
        var ordinaryEntryWaits = _queue.Any(entry => !entry.onlyIfLast);
        while (true)
        {
            var next = _queue.First!.Value;
            _queue.RemoveFirst();
            if (!next.onlyIfLast || !ordinaryEntryWaits)
            {
                return next;
            }

            _queue.AddLast(next);
        }
    }

    /// <summary>An entry's time at the head of the queue.</summary>
    private sealed class Turn(CustomCoroutine entry)
    {
        public CustomCoroutine Entry => entry;

        public IEnumerator<Wait>? Runner { get; set; }

        public float? StartedAt { get; set; }

        public float SecondsLeft =>
            StartedAt is { } start ? Math.Max(0, entry.duration - (Host.Time.Elapsed - start)) : 0;

        /// <summary>Runs one step. An entry that fails counts as ended, or it would block the queue for good.</summary>
        public bool Advance()
        {
            try
            {
                return entry.coroutine.MoveNext();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
                return false;
            }
        }
    }
}
