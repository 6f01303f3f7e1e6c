using Tessivan.Content;
using Tessivan.Content.Scenes.Shop;
using Tessivan.Playtest.Driving;
using Tessivan.Playtest.Play.Strategies;

namespace Tessivan.Playtest.Play.Screens;

/// <summary>Buys a custom run's first deck, keeping enough gold back to complete it.</summary>
internal sealed class StartingCardsScreen(GameDriver game, IStrategy strategy)
{
    public bool TryMove()
    {
        var missing = StartingCardsScene.DeckSize - Assets.Piles.Deck.cards.Count;
        if (missing <= 0)
        {
            return game.TryClick("startingCards.setOut");
        }

        var stock = new ShownCards(game, "Offer");
        if (!stock.AreInReach)
        {
            // The shelf may have been scrolled down to where every card is locked.
            if (ScreenReader.Named("Stock").Any(game.TryHover))
            {
                game.Input.Wheel(5);
            }

            return false;
        }

        var budget = Assets.Run.Gold.Value - ((missing - 1) * stock.Cards.Min(card => card.Price));
        var affordable = stock.Cards.FindAll(card => card.Price <= budget);
        return affordable.Count == 0
            ? game.TryClick("startingCards.again")
            : stock.TryConfirm(strategy.ChooseStartingCard(affordable), "confirm.buy");
    }
}
