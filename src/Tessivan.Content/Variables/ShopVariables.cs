using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Shop;

namespace Tessivan.Content.Variables;

/// <summary>The signals between the cards that can be chosen and the panel that confirms the choice.</summary>
public sealed class ShopVariables
{
    public readonly GameEventSO CardClicked = new("cardClicked");
    public readonly BoolSO ConfirmOpen = new("confirmCard");

    /// <summary>A card has joined the deck; its parameter says which, and from where on the screen.</summary>
    public readonly CSharpEventSO CardPurchased = new("cardPurchased");

    /// <summary>The shelf and the grown prices of the visit in progress.</summary>
    public readonly ShopVisitSO Visit = Kept("shopVisit");

    /// <summary>The stock of the shop where a custom run buys its first deck.</summary>
    public readonly ShopVisitSO StartingCardsVisit = Kept("startingCardsVisit");

    private static ShopVisitSO Kept(string name) => new()
    {
        Name = name,
        progressTracker = Assets.Run.Record,
        cardDB = new(() => Assets.Cards.Database),
    };
}
