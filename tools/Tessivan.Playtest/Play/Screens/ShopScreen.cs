/*
 * Makes one purchase or leaves the shop on each call. TryMove lists the deals, drops those that
 * cost more than the gold in hand, and lets the strategy choose among the rest. Stock is bought
 * from the shelf, while upgrades and removals go through the deck viewer in TryEdit. Prices and
 * gold are read again each time, so repeated calls spend down until nothing is wanted.
 */
using Tessivan.Content;
using Tessivan.Game.CardManagement;
using Tessivan.Game.Run.Shop.Goods;
using Tessivan.Playtest.Driving;
using Tessivan.Playtest.Play.Strategies;

namespace Tessivan.Playtest.Play.Screens;

/// <summary>Buys what the strategy wants of all that it can afford, then leaves.</summary>
internal sealed class ShopScreen(GameDriver game, IStrategy strategy)
{
    private const float ViewerSeconds = 0.4f;

    public bool TryMove()
    {
        if (!game.CanClick("shop.leave"))
        {
            return false;
        }

        var shelf = new ShownCards(game, "Offer");
        var affordable = Deals(shelf).Where(deal => deal.Price <= Assets.Run.Gold.Value).ToList();
        // With nothing affordable the strategy is not asked, and null falls through to leaving.
        return (affordable.Count > 0 ? strategy.ChooseDeal(affordable) : null) switch
        {
            { Kind: DealKind.Buy, Card: { } card } => shelf.TryConfirm(card, "confirm.buy"),
            { Kind: DealKind.Upgrade, Card: { } card } => TryEdit(card, "shop.upgrade", "confirm.upgrade"),
            { Kind: DealKind.Remove, Card: { } card } => TryEdit(card, "shop.remove", "confirm.remove"),
            { Kind: DealKind.Heal } => game.TryClick("shop.heal"),
            { Kind: DealKind.Reroll } => game.TryClick("shop.reroll"),
            _ => game.TryClick("shop.leave"),
        };
    }

    private static IEnumerable<Deal> Deals(ShownCards shelf)
    {
        var (deck, prices) = (Assets.Piles.Deck.cards, Assets.Prices);
        List<Deal> deals =
        [
            new(DealKind.Reroll, PriceOf("shop.reroll")),
            .. shelf.Cards.Select(card => new Deal(DealKind.Buy, card.Price, card)),
            .. deck.Where(card => card.Upgradeable)
                .Select(card => new Deal(DealKind.Upgrade, prices.Upgrade.Value, card)),
            .. deck.Select(card => new Deal(DealKind.Remove, prices.Remove.Value, card)),
        ];
        // Healing is offered only when at least one whole point is missing: at 79.5 of 80 it is
        // not.
        var isHurt = Assets.Run.Health.Value <= Assets.Run.Health.maxLevel - 1;
        return isHurt ? deals.Append(new Deal(DealKind.Heal, PriceOf("shop.heal"))) : deals;
    }

    /// <summary>
    /// First throws if the tile is absent, so the reroll tile must be there on every call, and the
    /// heal tile whenever health is low.
    /// </summary>
    private static int PriceOf(string tile) => ScreenReader.Named(tile).First().Get<ShopItem>().Price;

    private bool TryEdit(ICard card, string tile, string confirm)
    {
        if (!game.TryClick(tile))
        {
            return false;
        }

        // Lets the game run on after the click, since the viewer's cards are read straight
        // afterwards.
        game.RunFor(ViewerSeconds);
        var deck = new ShownCards(game, "Choice");
        // Matches by likeness, so among similar copies the first one shown is taken.
        return deck.Cards.Find(card.IsSimilarTo) is { } shown && deck.TryConfirm(shown, confirm);
    }
}
