using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Shop.Services;

/// <summary>Upgrades the card for the rest of the run, for a price, and returns to the deck.</summary>
public sealed class CardUpgrade : CardConfirmButton, IPurchasable
{
    public required CardPileSO deck;
    public required CSharpEventSO deckDisplayEvent;
    public required IntSO upgradePrice;
    public required IntSO playerPurse;
    public required GameEventSO notificationEvent;

    public event Action<int>? OnPurchaseSuccess;

    protected override void Confirm(ICard card)
    {
        if (!CardServices.PayRising(upgradePrice, playerPurse, notificationEvent, OnPurchaseSuccess))
        {
            CloseConfirmPanel();
            return;
        }

        card.PermanentUpgrade();
        CloseConfirmPanel();
        DeckRequests.Offer(deckDisplayEvent, deck, CardButtonType.Upgrade);
    }
}
