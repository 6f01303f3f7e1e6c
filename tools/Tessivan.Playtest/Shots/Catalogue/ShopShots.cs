/*
 * Stages the trader's shop with fixed gold, health and deck, and the shop of starting cards with a
 * custom run's gold. Visit is the base for the trader; some shots change gold or health after it,
 * while the shop is open, to try a purchase with too little gold or a heal at full health. Poor
 * does so just before the last click, and Pack buys a number of cards in a row.
 */
using Tessivan.Content;
using Tessivan.Content.Cards;
using Tessivan.Content.Scenes.Flow;
using Tessivan.Game.CardManagement;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Shots.Catalogue;

/// <summary>The trader's camp, the confirm panel, and the shop that a custom run begins in.</summary>
public sealed class ShopShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("shop-front", game => Visit(game)),
        new("shop-buy", game => Visit(game, "Offer 1")),
        new("shop-buy-poor", game => Poor(game, "Offer 1")),
        new("shop-remove-poor", game => Poor(game, "shop.remove", "Choice")),
        new("shop-short", game =>
        {
            Visit(game);
            Assets.Run.Gold.Value = 30;
            game.Click("Offer 1");
            game.Click("confirm.buy");
            game.RunFor(0.5f);
        }),
        new("shop-full", game =>
        {
            Visit(game);
            // Visit leaves health at 58, so it is filled here to ask for a heal with nothing to
            // heal.
            Assets.Run.Health.Value = Assets.Run.Health.maxLevel;
            game.Click("shop.heal");
            game.RunFor(0.5f);
        }),
        new("shop-short-upgrade", game =>
        {
            Visit(game, "shop.upgrade", "Choice");
            // The confirm panel is already open when the gold drops, whereas shop-short opens it
            // with the lower sum.
            Assets.Run.Gold.Value = 30;
            game.Click("confirm.upgrade");
            game.RunFor(0.5f);
        }),
        new("shop-choose", game => Visit(game, "shop.upgrade")),
        new("shop-upgrade", game => Visit(game, "shop.upgrade", "Choice")),
        new("shop-starting-cards", game => Pack(game, cards: 0)),
        new("shop-starting-deck", game => Pack(game, cards: 10)),
    ];

    /// <summary>
    /// Gold, health and deck are set before the scene opens, so the shop starts out with them.
    /// </summary>
    private static void Visit(GameDriver game, params string[] clicks)
    {
        Assets.Run.Gold.Value = 135;
        Assets.Run.Health.Value = 58;
        Assets.Piles.Deck.AddCards(StartingDecks.Adventure(4).ToCards());
        game.Open(SceneNames.Shop);
        Array.ForEach(clicks, name => game.Click(name));
        game.RunFor(1);
    }

    // The panel opened with too little gold for what it offers, before anything is pressed.
    private static void Poor(GameDriver game, params string[] clicks)
    {
        // Splits off the last click: for shop.remove and Choice, Visit clicks the first, the gold
        // falls to 30, and Choice then opens the panel. At least one click is needed, as the range
        // throws on an empty array.
        Visit(game, clicks[..^1]);
        Assets.Run.Gold.Value = 30;
        game.Click(clicks[^1]);
        game.RunFor(1);
    }

    private static void Pack(GameDriver game, int cards)
    {
        Assets.Run.Gold.Value = RunStarts.CustomRunGold;
        game.Open(SceneNames.BuyStartingCards);
        // With 0 cards the loop is skipped and the shop is shown untouched.
        for (var bought = 0; bought < cards; bought++)
        {
            game.Click("Offer");
            game.Click("confirm.buy");
        }

        game.RunFor(2);
    }
}
