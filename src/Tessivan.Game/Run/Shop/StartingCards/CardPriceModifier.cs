/*
 * Listens to the deck and, the first time it holds a card with the echo action, sets the echo
 * cards for sale to EchoPrice. The constructor subscribes and also checks at once, for a deck that
 * already holds one; Dispose ends the subscription.
 */
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.CardActions.Spells;
using Tessivan.Game.CardManagement.Generation;
using Tessivan.Game.CardManagement.Piles;

namespace Tessivan.Game.Run.Shop.StartingCards;

/// <summary>Puts further echo cards out of reach once the deck holds one.</summary>
public sealed class CardPriceModifier : IDisposable
{
    private const int EchoPrice = 7300;

    private readonly List<ICard> _cardsForSale;
    private readonly CardPileSO _baseDeck;
    /// <summary>
    /// Never reset, so the repricing happens once, and removing the echo card from the deck does
    /// not undo it.
    /// </summary>
    private bool _echoPriceSet;

    public CardPriceModifier(CardPileSO baseDeck, List<ICard> cardsForSale)
    {
        _baseDeck = baseDeck;
        _cardsForSale = cardsForSale;
        baseDeck.OnPileChange += UpdatePrices;
        UpdatePrices();
    }

    public void Dispose() => _baseDeck.OnPileChange -= UpdatePrices;

    private static bool GivesEcho(ICard card) => CardGenerator.CardHasBaseAction<BaseCardActionGainEcho>(card.cardSo);

    private void UpdatePrices()
    {
        if (!_echoPriceSet && _baseDeck.cards.Exists(GivesEcho))
        {
            _echoPriceSet = true;
            _cardsForSale.FindAll(GivesEcho).ForEach(card => card.UpdatePrice(EchoPrice));
        }
    }
}
