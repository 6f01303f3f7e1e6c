/*
 * Gives one card view a shared event hub: its users subscribe to the events and call the methods
 * to signal one another. CardModified binds a card, and from then on four of that card's own
 * events (exhausted, counter updated, launched, upgraded) are passed on through the private
 * relays. The remaining events are raised only by the public methods, which do nothing when nobody
 * listens. A rebind or a disable detaches the relays from the card.
 */
using System.Numerics;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.Foundation.Collections;

namespace Tessivan.Game.CardManagement.Views;

/// <summary>Relays a card's events to the parts of its view, and those parts' signals to one another.</summary>
public sealed class CardBrain : Component, ICardBrain
{
    public event Action? OnCardCounterUpdated;
    public event Action? OnCardUpgraded;
    public event Action? OnCardDrawn;
    public event Action? OnCardDiscard;
    public event Action? OnCardWillLeaveHand;
    public event Action<Action?>? OnCardExhausted;
    public event Action? OnCardReturnedToDeck;
    public event Action? OnCardUsable;
    public event Action? OnCardSpecialCase;
    public event Action? OnCardClearBloom;
    public event Action? OnCardLaunchable;
    public event Action? OnCardUnlaunchable;
    public event Action<Itargetable?, Ref<bool>>? OnCardLaunched;
    public event Action<bool>? OnExtraDetailsRequested;
    public event Action? OnExtraDetailsHidden;
    public event Action<CardLocation>? OnResetPosition;
    public event Action<Vector2>? OnCardSelected;
    public event Action? OnCardDeselected;
    public event Action<Vector2>? OnCardDragged;

    public ICard? Card { get; private set; }

    /// <summary>
    /// Binds a card, or null to leave the view without one. The old card is detached before Card is
    /// replaced, because Unregister finds it through that property; binding the same card again
    /// therefore never doubles a relay.
    /// </summary>
    public void CardModified(ICard? card)
    {
        Unregister();
        Card = card;
        if (card is not null)
        {
            card.OnCardExhausted += RelayExhausted;
            card.OnCardCounterUpdated += RelayCounterUpdated;
            card.OnCardLaunched += RelayLaunched;
            card.OnCardUpgraded += RelayUpgraded;
        }
    }

    public void BroadcastWillLeaveHand() => OnCardWillLeaveHand?.Invoke();

    public void CardUsable() => OnCardUsable?.Invoke();

    public void CardSpecialCase() => OnCardSpecialCase?.Invoke();

    public void ClearBloom() => OnCardClearBloom?.Invoke();

    public void DrawCard() => OnCardDrawn?.Invoke();

    public void DiscardCard() => OnCardDiscard?.Invoke();

    public void ReturnToDeck() => OnCardReturnedToDeck?.Invoke();

    public void OnLaunchable() => OnCardLaunchable?.Invoke();

    public void OnUnlaunchable() => OnCardUnlaunchable?.Invoke();

    public void RequestExtraDetails(bool immediate) => OnExtraDetailsRequested?.Invoke(immediate);

    public void HideExtraDetails() => OnExtraDetailsHidden?.Invoke();

    public void ResetPosition(CardLocation newLocation) => OnResetPosition?.Invoke(newLocation);

    public void MarkSelected(Vector2 position) => OnCardSelected?.Invoke(position);

    public void MarkDeselected() => OnCardDeselected?.Invoke();

    public void OnDrag(Vector2 mousePosition) => OnCardDragged?.Invoke(mousePosition);

    /// <summary>
    /// A card's events hold references to their subscribers, so a disabled view lets go. Card stays
    /// set, but nothing more is relayed from it until the next CardModified.
    /// </summary>
    protected override void OnDisable() => Unregister();

    private void Unregister()
    {
        if (Card is { } card)
        {
            card.OnCardExhausted -= RelayExhausted;
            card.OnCardCounterUpdated -= RelayCounterUpdated;
            card.OnCardLaunched -= RelayLaunched;
            card.OnCardUpgraded -= RelayUpgraded;
        }
    }

    /// <summary>
    /// The callback is only passed along: a listener has to run it, and without listeners it is not
    /// run here.
    /// </summary>
    private void RelayExhausted(Action? onComplete) => OnCardExhausted?.Invoke(onComplete);

    private void RelayCounterUpdated() => OnCardCounterUpdated?.Invoke();

    private void RelayUpgraded() => OnCardUpgraded?.Invoke();

    private void RelayLaunched(Itargetable? target)
    {
        // A card drawn again while its last view still flies to the discard pile has two views; only the new one acts.
        if (Card?.cardObject is not { } current || current.SceneObject == SceneObject)
        {
            // A fresh flag for each launch, shared by its listeners, keeps one launch's answer
            // from counting for the next.
            OnCardLaunched?.Invoke(target, new Ref<bool>());
        }
    }
}
