using Tessivan.Engine.Hosting;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Play;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Shop.Services;

/// <summary>The steps that the confirm buttons have in common.</summary>
internal static class CardServices
{
    private const float PriceGrowth = 1.5f;

    private static ICardDrawer PlayerDrawer =>
        Host.Scenes.FindTagged(Teams.Player)?.Get<ICardDrawer>()
        ?? throw new InvalidOperationException("There is no player to give the card to.");

    /// <summary>Takes the price from the purse, or tells the player that it is too light.</summary>
    public static bool Pay(int price, IntSO purse, GameEventSO notificationEvent)
    {
        var isPaid = Merchant.Purchase(price, purse);
        if (!isPaid)
        {
            NotificationEvent.Raise(notificationEvent, "Not enough money");
        }

        return isPaid;
    }

    /// <summary>Pays for a service whose price grows with each use.</summary>
    public static bool PayRising(IntSO price, IntSO purse, GameEventSO notificationEvent, Action<int>? onPaid = null)
    {
        if (!Pay(price.Value, purse, notificationEvent))
        {
            return false;
        }

        onPaid?.Invoke(-price.Value);
        price.Value = Prices.Grown(price.Value, PriceGrowth);
        return true;
    }

    public static void RetrieveToHand(ICard card)
    {
        PlayerDrawer.PlaceCardInHand(card);
        card.SetEnergyCostForTurn(0);
    }

    public static void RetrieveToTopOfDeck(ICard card) =>
        PlayerDrawer.ReturnSpecificCardToDeck(card, CardPileSO.Position.Top);

    /// <summary>Offers the rest of the pile while the player may take more, and otherwise closes the viewer.</summary>
    public static void ContinueRetrieving(ICard taken, IntSO takesLeft, CSharpEventSO display, CSharpEventSO close)
    {
        var request = display.GetParam<DeckDisplayParams>();
        var rest = request.Cards.FindAll(card => card != taken);

        // An empty viewer would wait for a choice that cannot be made, and the takes would carry over to the next pile.
        takesLeft.Value = rest.Count == 0 ? 0 : takesLeft.Value - 1;
        if (takesLeft.Value <= 0)
        {
            close.Raise();
        }
        else
        {
            display.Raise(request with { Cards = rest, CardPile = null, IsPeekBased = false });
        }
    }
}
