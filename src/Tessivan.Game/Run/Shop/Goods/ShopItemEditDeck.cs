using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Run.Shop.Goods;

/// <summary>Takes the payment first, and then opens the deck for a card to be chosen.</summary>
public sealed class ShopItemEditDeck : ShopItem
{
    public CSharpEventSO? deckDisplay;
    public required CardButtonType actionType;
    public required CardPileSO basePile;

    public override bool PurchaseAllowed => true;

    public override void Purchase()
    {
        if (DeckRequests.HasChoice(basePile, actionType, notificationEvent))
        {
            base.Purchase();
        }
    }

    public override void OnPurchase()
    {
        base.OnPurchase();
        if (deckDisplay is not null)
        {
            DeckRequests.Offer(deckDisplay, basePile, actionType);
        }
    }
}
