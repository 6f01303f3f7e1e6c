using Tessivan.Game.CardManagement.Piles;

namespace Tessivan.Game.CardManagement.Play;

// Cards leaving the hand.
public sealed partial class CardDrawer
{
    public void DiscardSpecificCard(ICard card, bool processDiscard, Action? onComplete = null)
    {
        if (IsInHand(card))
        {
            var place = card.handIndex;
            ProcessDiscardAndRemoveFromHand(card, processDiscard);

            // Its own trigger may have drawn the card again. The view that has to go is then still the old one.
            QueueDiscardAnim?.Invoke(IsInHand(card) ? place : card.handIndex, _ => onComplete?.Invoke(), null);
        }
        else if (PileHolding(card) is { } pile)
        {
            if (pile == drawPile)
            {
                pile.RemoveCard(card);
                discardPile.AddCard(card);
            }

            onComplete?.Invoke();
        }
        else if (pocketPile.Contains(card))
        {
            // The player set it aside, and a late step of its own draw effect leaves it there.
            onComplete?.Invoke();
        }
        else
        {
            ReportMissingCard();
        }
    }

    public void DiscardSelectedCard()
    {
        if (SelectedCard is { } card)
        {
            DiscardSpecificCard(card, processDiscard: true);
        }
    }

    public void DiscardAllInHand(bool processDiscard)
    {
        foreach (var card in hand.cards.ToArray())
        {
            DiscardSpecificCard(card, processDiscard);
        }
    }

    public void ProcessDiscardAndRemoveFromHand(ICard card, bool processDiscard)
    {
        TakeFromHand(card);
        discardPile.AddCard(card);
        if (processDiscard && card.hasDiscardEffect)
        {
            RunTrigger(card, card.OnDiscard);
        }
    }

    /// <summary>Ends a turn or a battle: the whole hand goes at once and no discard trigger runs.</summary>
    public void DiscardHand()
    {
        DiscardAll();
        QueueDiscardAllAnim?.Invoke(null);
    }

    public void DiscardAll()
    {
        discardPile.AddCards(hand.cards);
        hand.cards.ForEach(card => card.RemoveTurnEffects());
        hand.RemoveAll();
    }

    public void ExhaustSpecificCard(ICard card, bool processExhaust, Action? onComplete = null)
    {
        if (IsInHand(card))
        {
            ExhaustCard(card, processExhaust);
            QueueExhaustCardAnim?.Invoke(card.handIndex, _ => onComplete?.Invoke(), null);
        }
        else if ((PileHolding(card) ?? (pocketPile.Contains(card) ? pocketPile : null)) is { } pile)
        {
            // A card that exhausts itself when drawn is gone for the battle even if the player pocketed it first.
            if (pile != exhaustPile)
            {
                pile.RemoveCard(card);
                card.Exhaust(null);
                exhaustPile.AddCard(card);
            }

            onComplete?.Invoke();
        }
        else
        {
            ReportMissingCard();
        }
    }

    public void ExhaustCurrentCard()
    {
        if (SelectedCard is { } card)
        {
            ExhaustSpecificCard(card, processExhaust: true);
        }
    }

    public void ExhaustAllInHand()
    {
        foreach (var card in hand.cards.ToArray())
        {
            ExhaustSpecificCard(card, processExhaust: true);
        }
    }

    public void ExhaustCard(ICard card, bool processExhaust)
    {
        TakeFromHand(card);
        exhaustPile.AddCard(card);
        if (processExhaust && card.hasExhaustEffect)
        {
            RunTrigger(card, card.OnExhaust);
        }
    }

    public void DestroySpecificCard(ICard card)
    {
        // By identity rather than by reference: the piles of a resumed battle were loaded apart from the deck.
        if (baseDeck.cards.Find(card.IsSimilarTo) is { } owned)
        {
            baseDeck.RemoveCard(owned);
        }

        if (IsInHand(card))
        {
            ExhaustCard(card, processExhaust: false);
            QueueExhaustCardAnim?.Invoke(card.handIndex, null, null);
        }
        else if (PileHolding(card) is { } pile)
        {
            pile.RemoveCard(card);
            card.Exhaust(null);
        }
        else
        {
            ReportMissingCard();
        }
    }

    public void ReturnSpecificCardToDeck(ICard card, CardPileSO.Position position)
    {
        if (IsInHand(card))
        {
            TakeFromHand(card);
            PutInDrawPile(card, position);
            QueueReturnToDeckAnim?.Invoke(card.handIndex);
        }
        else if (PileHolding(card) is { } pile)
        {
            pile.RemoveCard(card);
            PutInDrawPile(card, position);
        }
        else if (!pocketPile.Contains(card))
        {
            ReportMissingCard();
        }
    }

    public void ReturnCurrentCardToDeck()
    {
        if (hand.CurrentCard is { } card)
        {
            hand.RemoveCard(card);
            drawPile.AddCard(card);
            QueueReturnToDeckAnim?.Invoke(card.handIndex);
        }
    }

    public void PocketSpecificCard(ICard card)
    {
        QueuePocketAnim?.Invoke(card.handIndex);
        card.SetEnergyCostForTurn(0);
        if (IsInHand(card))
        {
            hand.RemoveCard(card);
            pocketPile.AddCard(card);
        }
    }

    private void TakeFromHand(ICard card)
    {
        card.RemoveTurnEffects();
        hand.RemoveCard(card);
    }

    // A full pile refuses an insert, which would lose the card; the bottom always has room.
    private void PutInDrawPile(ICard card, CardPileSO.Position position) =>
        drawPile.AddCard(card, drawPile.HasSpace ? position : CardPileSO.Position.Bottom);
}
