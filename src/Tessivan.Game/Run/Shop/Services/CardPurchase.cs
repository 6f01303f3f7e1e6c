using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Shop.Services;

/// <summary>Buys a copy of the card, which stays on sale at a multiple of its price.</summary>
public sealed class CardPurchase(ConfirmPanel panel) : CardConfirmButton(panel), IPurchasable, ICardGiver
{
    public CardPileSO deck = panel.Deck;
    public IntSO playerPurse = panel.Purse;
    public GameEventSO notificationEvent = panel.Notification;
    public required int increaseMult;

    public event Action<int>? OnPurchaseSuccess;

    public event Action<ICard>? OnCardAcquired;

    protected override void Confirm(ICard card)
    {
        // Kept, because the card's arrival in the deck may reprice it.
        var price = card.Price;
        if (CardServices.Pay(price, playerPurse, notificationEvent))
        {
            deck.AddCard(new Card(card));
            OnPurchaseSuccess?.Invoke(-price);
            OnCardAcquired?.Invoke(new Card(card));
            card.UpdatePrice(Prices.Grown(card.Price, increaseMult));
        }

        CloseConfirmPanel();
    }
}
