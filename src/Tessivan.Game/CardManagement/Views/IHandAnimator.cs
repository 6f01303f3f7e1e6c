using Tessivan.Engine.Animation;

namespace Tessivan.Game.CardManagement.Views;

/// <summary>A first-in first-out queue of animation sequences, for a whole hand or for one card view.</summary>
public interface IHandAnimator : IDisposable
{
    void CompleteAll();
    void PlayAnimations();
    void AppendDelayToAnimation(float delay, bool disableControls = false, Action? doAfter = null);

    /// <summary>Queues one sequence, which <paramref name="action"/> fills given the size of the hand.</summary>
    void DoForCard(
        Action<Sequence, int> action,
        bool disableControls = false,
        Action? doAfter = null,
        bool enqueue = true,
        bool addNext = false,
        string seqName = "");

    /// <summary>Queues one sequence, filled once for each card given its index and the size of the hand.</summary>
    void DoForActiveCards(
        Action<Sequence, int, int> action, bool disableControls = false, Action? doAfter = null, string seqName = "");

    void AddCallbackToSequence(
        Action? callback, bool disableControls = false, Action? doAfter = null, string seqName = "");

    IHandAnimator Clone();
}
