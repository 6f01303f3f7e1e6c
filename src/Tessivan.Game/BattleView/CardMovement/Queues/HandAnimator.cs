/*
 * Turns requests for card animation into sequences on a SequenceQueue, so that they run one at a
 * time. The Do methods make a sequence and have the caller's action fill it at once; the queue
 * plays it when its turn comes and then calls doAfter. Queued sequences wait until PlayAnimations
 * or CompleteAll is called. Tweens can also arrive through the optional event, which stays
 * subscribed until Dispose.
 */
using Tessivan.Engine.Animation;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.BattleView.CardMovement.Queues;

/// <summary>The animation queue of a whole hand or, as a clone of that, of one card view.</summary>
public sealed class HandAnimator : IHandAnimator
{
    private readonly IHandCardList _trackedCards;
    private readonly SequenceQueue _sequenceQueue = new();
    private readonly QueueTweenEventSO? _queueTweenEvent;
    private readonly BoolSO _controlsEnabled;

    public HandAnimator(IHandCardList trackedCards, BoolSO controlsEnabled, QueueTweenEventSO? queueTweenEvent = null)
    {
        _trackedCards = trackedCards;
        _controlsEnabled = controlsEnabled;
        _queueTweenEvent = queueTweenEvent;
        _queueTweenEvent?.OnQueueTweenRequest += QueueTween;
    }

    public void CompleteAll() => _sequenceQueue.CompleteAll();

    public void PlayAnimations() => _sequenceQueue.Play();

    public void PauseAnimations() => _sequenceQueue.Pause();

    public void Dispose() => _queueTweenEvent?.OnQueueTweenRequest -= QueueTween;

    public void AppendDelayToAnimation(float delay, bool disableControls = false, Action? doAfter = null) =>
        _sequenceQueue.CreateSequence(doAfter: doAfter, seqName: "appending delay").AppendInterval(delay);

    public void DoForCard(
        Action<Sequence, int> action,
        bool disableControls = false,
        Action? doAfter = null,
        bool enqueue = true,
        bool addNext = false,
        string seqName = "")
    {
        var sequence = _sequenceQueue.CreateSequence(null, doAfter, enqueue, addNext, seqName);
        // The action gets the count of this moment, not of the time when the sequence plays.
        action(sequence, _trackedCards.CountCardsInPlay());
    }

    public void DoForActiveCards(
        Action<Sequence, int, int> action, bool disableControls = false, Action? doAfter = null, string seqName = "")
    {
        var sequence = _sequenceQueue.CreateSequence(doAfter: doAfter, seqName: seqName);
        var count = _trackedCards.CountCardsInPlay();
        // Runs from the last card to the first: with three in play the action gets 2, 1, 0, all on
        // one sequence. With none, the empty sequence is still queued, so doAfter still gets its
        // turn.
        for (var i = count - 1; i >= 0; i--)
        {
            action(sequence, i, count);
        }
    }

    public void AddCallbackToSequence(
        Action? callback, bool disableControls = false, Action? doAfter = null, string seqName = "") =>
        _sequenceQueue.CreateSequence(callback, doAfter, seqName: seqName);

    public void QueueTween(Tween? tween, bool disableControls)
    {
        // The event passes null when it is raised without a tween before it has ever been given
        // one.
        if (tween is not null)
        {
            _sequenceQueue.CreateSequence(seqName: "queuedFromEvent").Append(tween);
        }
    }

    /// <summary>
    /// The clone shares the card list but has its own queue, which starts out not playing. It gets
    /// no event, or a requested tween would be queued on the clone too.
    /// </summary>
    public IHandAnimator Clone() => new HandAnimator(_trackedCards, _controlsEnabled);

    /// <summary>The labels of the steps that wait or play, first the one that plays.</summary>
    public override string ToString() => _sequenceQueue.ToString();
}
