using Tessivan.Engine.Animation;
using Tessivan.Engine.Hosting;

namespace Tessivan.Game.BattleView.CardMovement.Queues;

/// <summary>Plays sequences one after another, first in, first out.</summary>
public sealed class SequenceQueue
{
    private readonly LinkedList<(Sequence Sequence, string Label)> _seqQueue = [];
    private bool _isPlaying;
    private bool _completeAll;

    private Sequence? Head => _seqQueue.First?.Value.Sequence;

    /// <summary>Makes a sequence for the caller to fill before the next tween update.</summary>
    /// <param name="enqueue">False lets the sequence play by itself at once.</param>
    /// <param name="addNext">Puts it right behind the one that is playing.</param>
    public Sequence CreateSequence(
        Action? doBefore = null, Action? doAfter = null, bool enqueue = true, bool addNext = false, string seqName = "")
    {
        var sequence = new Sequence().AppendCallback(doBefore);
        if (!enqueue)
        {
            return sequence.OnComplete(doAfter);
        }

        sequence.OnComplete(() => Finish(doAfter)).Pause();
        if (addNext && _seqQueue.First is { } head)
        {
            _seqQueue.AddAfter(head, (sequence, seqName));
        }
        else
        {
            _seqQueue.AddLast((sequence, seqName));
        }

        if (sequence == Head && (_isPlaying || _completeAll))
        {
            sequence.AppendCallback(_completeAll ? sequence.Complete : null).Play();
        }

        return sequence;
    }

    public void Play()
    {
        _isPlaying = true;
        Head?.Play();
    }

    public void Pause()
    {
        _isPlaying = false;
        Head?.Pause();
    }

    /// <summary>Skips to the end of everything that is queued, now or later.</summary>
    public void CompleteAll()
    {
        _completeAll = true;
        Head?.Complete();
    }

    public float GetDuration() => _seqQueue.Sum(entry => entry.Sequence.Duration);

    public override string ToString() => string.Join(", ", _seqQueue.Select(entry => entry.Label));

    private void Finish(Action? doAfter)
    {
        Log.Guard(doAfter);
        _seqQueue.RemoveFirst();
        if (_completeAll)
        {
            Head?.Complete();
        }
        else if (_isPlaying)
        {
            Head?.Play();
        }
    }
}
