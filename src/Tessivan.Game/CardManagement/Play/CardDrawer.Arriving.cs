/*
 * Moves cards between piles first and queues the matching animation afterwards, so the piles are
 * already up to date while the views catch up. Drawing takes from the top of the draw pile,
 * refilling it from the discard pile when it runs out, and queues draw effects last. Retrieved
 * cards share the drawing path into the hand, while newly made cards take their own, with space
 * checks.
 */
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Game.CardManagement.Play;

// Cards entering the hand, and new cards entering the battle.
public sealed partial class CardDrawer
{
    private const int DeckLimit = 120;
    private const int MostCardsShownShuffling = 5;

    public void Draw(int amount)
    {
        List<ICard> drawn = [];
        // The count is tested first, so a finished draw asks for no further card and shows no
        // notice. Draw(3) with two cards left and no discards brings two, then notifies and stops.
        while (drawn.Count < amount && TakeTopCard() is { } card)
        {
            drawn.Add(card);
            BringIntoHand(card);
        }

        // Queued only after the whole draw, so the effects find all the drawn cards moved; the
        // last card drawn is queued first.
        foreach (var card in Enumerable.Reverse(drawn).Where(card => card.hasDrawEffect))
        {
            QueueAction?.Invoke(() => RunDrawEffect(card));
        }
    }

    /// <summary>
    /// Queues animations only and leaves the piles as they are.
    /// </summary>
    public void Draw(List<ICard> cards)
    {
        foreach (var card in cards)
        {
            QueueDrawAnim?.Invoke(card, null);
        }
    }

    public bool ShuffleDiscardIntoDrawPile()
    {
        var count = discardPile.cards.Count;
        if (count == 0)
        {
            return false;
        }

        // The refill copies the cards out of the live discard list, so the discard pile may be
        // emptied only afterwards.
        drawPile.RefillAndShuffle(discardPile.cards);
        discardPile.RemoveAll();
        // Uses the count taken before the pile was emptied: 12 discards show 5 cards, 3 show 3.
        QueueShuffleDiscardAnim?.Invoke(Math.Min(count, MostCardsShownShuffling));
        return true;
    }

    public void PlaceCardInHand(ICard card)
    {
        if (IsInHand(card))
        {
            return;
        }

        if (PileHolding(card) is not { } pile)
        {
            ReportMissingCard();
            return;
        }

        pile.RemoveCard(card);
        if (pile == exhaustPile)
        {
            // A card brought back from the exhaust pile is set to exhaust as its discard action
            // from now on.
            card.DiscardAction = CardSO.DiscardAction.Exhaust;
        }

        BringIntoHand(card);
    }

    public void AddCardToPile(
        ICard card,
        CardPileType cardPileType,
        CardTransformSpecs cardTransformSpecs,
        CardPileSO.Position position,
        bool showCardToUser)
    {
        // Exhaust is not accepted and throws here, before any pile changes.
        var pile = cardPileType switch
        {
            CardPileType.Hand => hand,
            CardPileType.Draw => drawPile,
            CardPileType.Discard => discardPile,
            CardPileType.Base => baseDeck,
            _ => throw new ArgumentOutOfRangeException(nameof(cardPileType), cardPileType, null),
        };

        if (cardPileType == CardPileType.Hand)
        {
            AddToHand(card, cardTransformSpecs, showCardToUser);
        }
        else if (cardPileType != CardPileType.Base && drawPile.cards.Count + discardPile.cards.Count >= DeckLimit)
        {
            // The draw and discard piles count together, so 70 and 50 cards refuse another; the
            // hand and the base deck are left out.
            Notify("Your deck is full!");
        }
        else
        {
            pile.AddCard(card, position);
            QueueAddCardToPileAnim?.Invoke(card, cardPileType, () => { }, cardTransformSpecs, showCardToUser);
        }
    }

    private void AddToHand(ICard card, CardTransformSpecs origin, bool showCardToUser)
    {
        if (!hand.HasSpace)
        {
            Notify("Hand is full!");
            return;
        }

        // Always last, where its view appears: keys and pads choose a card by its place in the hand.
        hand.AddCard(card);
        QueueAddCardToHandAnim?.Invoke(card, () => { }, origin, showCardToUser);
    }

    private ICard? TakeTopCard()
    {
        // Checked before the refill, so a full hand never causes a reshuffle.
        if (!hand.HasSpace)
        {
            Notify("Hand is full!");
            return null;
        }

        if (!drawPile.HasCards && !ShuffleDiscardIntoDrawPile())
        {
            Notify("Draw pile is empty!");
            return null;
        }

        return drawPile.Draw();
    }

    private void BringIntoHand(ICard card)
    {
        // Lets a card that was made inert earlier launch again once it is back in hand.
        card.IsInert = false;
        hand.AddCard(card);
        QueueDrawAnim?.Invoke(card, null);
    }

    // Runs behind the draw animations, by when a quick player may have played or pocketed the card.
    private void RunDrawEffect(ICard card)
    {
        // A card found in none of these places has left the battle, and its effect is dropped.
        if (IsInHand(card) || PileHolding(card) is not null || pocketPile.Contains(card))
        {
            RunTrigger(card, card.OnDraw, animateUse: IsInHand(card));
            // Looked up again, because the effect itself may have moved the card.
            RefreshHandPositions(IsInHand(card) ? card : null);
        }
    }
}
