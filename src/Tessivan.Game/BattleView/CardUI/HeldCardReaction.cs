/*
 * Calls a subclass's OnHeld once a request for card details has stood for the whole delay. The
 * request starts a waiting routine and the hide event stops it, so a card let go early causes no
 * reaction.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;
using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Game.BattleView.CardUI;

/// <summary>Something that happens once a card has been held for a while.</summary>
public abstract class HeldCardReaction : Component
{
    public float showDetailsDelay = 1;

    private ICardBrain _cardBrain = null!;

    protected override void OnCreate() => _cardBrain = FindInParents<ICardBrain>()!;

    protected override void OnEnable()
    {
        _cardBrain.OnExtraDetailsRequested += OnRequested;
        _cardBrain.OnExtraDetailsHidden += OnHidden;
    }

    protected override void OnDisable()
    {
        _cardBrain.OnExtraDetailsRequested -= OnRequested;
        _cardBrain.OnExtraDetailsHidden -= OnHidden;
    }

    /// <summary>
    /// The wait applies even when immediate is true; a subclass that cares about the flag has to
    /// override this.
    /// </summary>
    protected virtual void OnRequested(bool immediate) => StartRoutine(WaitForHold());

    protected virtual void OnHidden() => StopAllRoutines();

    protected abstract void OnHeld();

    private IEnumerator<Wait> WaitForHold()
    {
        yield return Wait.Seconds(showDetailsDelay);
        OnHeld();
    }
}
