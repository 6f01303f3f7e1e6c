/*
 * Holds a hand's piles, its selected position and the events that tell a hand view what to
 * animate. The selection is an index into the hand pile, not a card, so after the hand changes it
 * may point at another card or at none. Adding and removing card views goes through handDisplay
 * and leaves the piles alone, so whoever calls for it must update the piles too. While enabled,
 * the drawer also lays its hand out again when refreshCardPositions is raised.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.CardManagement.Play;

/// <summary>Owns one hand and moves cards between it and its piles. Here: the wiring and the selection.</summary>
public sealed partial class CardDrawer : Component, ICardDrawer
{
    /// <summary>Set by the hand view that shows this drawer's cards, if there is one.</summary>
    public IHandView? handDisplay;
    public required CSharpEventSO refreshCardPositions;
    public required CardPileSO drawPile;
    public required CardPileSO exhaustPile;
    public required CardPileSO discardPile;
    public required CardPileSO hand;
    public required CardPileSO baseDeck;
    public required CardPileSO pocketPile;
    public required IntResourceSo energy;
    public required GameEventSO notificationEvent;

    private const int NothingSelected = -1;

    private int _selectedCardIndex;

    public event Action<ICard, Action?>? QueueDrawAnim;
    public event Action<int>? QueueSelectCardAnim;
    public event Action<int>? QueueDeselectCardAnim;
    public event Action<int, Action?>? QueueUseCardAnim;
    public event Action<int>? QueueRequestTargetAnim;
    public event Action<int, Action<ICard>?, Action?>? QueueDiscardAnim;
    public event Action<int>? QueuePocketAnim;
    public event Action<Action?>? QueueDiscardAllAnim;
    public event Action<int, Action<ICard>?, Action?>? QueueExhaustCardAnim;
    public event Action<int>? QueueReturnToDeckAnim;
    public event Action<int>? QueueShuffleDiscardAnim;
    public event Action<ICard, Action?>? QueueShowCaseCardAnim;
    public event Action<TargetQueuedAction>? QueueTargetRequest;
    public event Action? OnRequestTarget;
    public event Action<Action>? QueueAction;
    public event Action<ICard?>? QueueRefreshHandPositions;
    public event Action<ICard, Action, CardTransformSpecs, bool>? QueueAddCardToHandAnim;
    public event Action<ICard, CardPileType, Action, CardTransformSpecs, bool>? QueueAddCardToPileAnim;

    /// <summary>A card played from the hand is about to take effect: nothing of it has happened yet.</summary>
    public event Action<ICard>? OnHandCardLaunching;

    /// <summary>A card played by keys was put back while it waited for its target, and never took effect.</summary>
    public event Action<ICard>? OnHandCardTakenBack;

    public int cardsInHand => hand.cards.Count;

    /// <summary>The place of the card chosen by keys or pad, or -1.</summary>
    public int SelectedIndex => _selectedCardIndex;

    /// <summary>
    /// An index of -1 or past the end gives null, so callers need no range check of their own.
    /// </summary>
    private ICard? SelectedCard => hand.cards.ElementAtOrDefault(_selectedCardIndex);

    public ICard GetCardAt(int index) => hand.GetCard(index);

    /// <summary>
    /// Asks the hand pile and not the view, so a card whose view is still flying away already
    /// counts as gone.
    /// </summary>
    public bool IsInHand(ICard card) => hand.Contains(card);

    /// <summary>
    /// Takes the index unchecked: -1 clears the selection, and the view is told in that case too.
    /// </summary>
    public void SetSelectedCardIndex(int index)
    {
        _selectedCardIndex = index;
        QueueSelectCardAnim?.Invoke(index);
    }

    public void DeselectCardAtIndex(int index)
    {
        // Letting go of another card keeps the selection: with 2 selected, deselecting 4 only
        // tells the view.
        if (index == _selectedCardIndex)
        {
            _selectedCardIndex = NothingSelected;
        }

        QueueDeselectCardAnim?.Invoke(index);
    }

    public void MoveCardSelection(int direction)
    {
        // Without this, a zero step would select the first card when nothing is selected.
        if (direction == 0)
        {
            return;
        }

        var next = _selectedCardIndex + direction;
        // The selection stops at both ends and does not wrap. With 5 cards, a step of 1 from 4
        // gives Math.Min(5, 4) = 4, and a step of -1 from 0 gives 0. With nothing selected, a step
        // either way starts at 0.
        SetSelectedCardIndex(_selectedCardIndex == NothingSelected || next < 0 ? 0 : Math.Min(next, cardsInHand - 1));
    }

    public void RefreshHandPositions(ICard? card = null) => QueueRefreshHandPositions?.Invoke(card);

    public void ShowCaseCard(ICard card, Action? onComplete) => QueueShowCaseCardAnim?.Invoke(card, onComplete);

    public ICardObject? RemoveFromCardDrawer(ICard card)
    {
        // Null covers a drawer without a view as well as a card that its view does not show.
        if (handDisplay?.GetCardObject(card) is not { } view)
        {
            Log.Info("Retrieve failed - card not found in drawer");
            return null;
        }

        // Only the view is let go of; the card stays in its pile until the caller removes it, as
        // TryRetrievingCardFromPocket does.
        handDisplay.RemoveCard(view);
        return view;
    }

    public void AddToCardDrawer(ICardObject cardObject)
    {
        handDisplay?.AddCard(cardObject);
        cardObject.SceneObject.Get<ICardBrain>().DrawCard();
    }

    protected override void OnEnable() => refreshCardPositions.OnEventRaised += RefreshWholeHand;

    protected override void OnDisable() => refreshCardPositions.OnEventRaised -= RefreshWholeHand;

    private static void ReportMissingCard() => Log.Error("Card not found in any pile");

    /// <summary>
    /// The event wants a handler without parameters, which RefreshHandPositions is not, and a named
    /// method lets OnDisable remove the same handler.
    /// </summary>
    private void RefreshWholeHand() => RefreshHandPositions();

    private void Notify(string message) => NotificationEvent.Raise(notificationEvent, message);

    /// <summary>The draw, discard or exhaust pile, whichever holds the card.</summary>
    private CardPileSO? PileHolding(ICard card) =>
        drawPile.Contains(card) ? drawPile
        : discardPile.Contains(card) ? discardPile
        : exhaustPile.Contains(card) ? exhaustPile
        : null;
}
