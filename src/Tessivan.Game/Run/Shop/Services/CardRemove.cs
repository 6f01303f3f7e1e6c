using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Shop.Services;

/// <summary>Takes the card out of the run for a price, and returns to the deck once it has dissolved.</summary>
public sealed class CardRemove : CardConfirmButton, IPurchasable
{
    public required CardPileSO deck;
    public required CardPileSO pocket;
    public required CSharpEventSO deckDisplayEvent;
    public required IntSO removePrice;
    public required IntSO playerPurse;
    public required GameEventSO notificationEvent;

    public event Action<int>? OnPurchaseSuccess;

    protected override void Confirm(ICard card)
    {
        if (!CardServices.PayRising(removePrice, playerPurse, notificationEvent, OnPurchaseSuccess))
        {
            CloseConfirmPanel();
            return;
        }

        deck.RemoveCard(card);

        // After a resume the pocket holds its own instance of the deck's card.
        if (pocket.cards.Find(card.IsSimilarTo) is { } pocketed)
        {
            pocket.RemoveCard(pocketed);
        }

        card.Exhaust(() =>
        {
            CloseConfirmPanel();
            DeckRequests.Offer(deckDisplayEvent, deck, CardButtonType.Remove);
        });
    }
}
