/*
 * Covers the scene where a custom run's first deck is bought: the ten-card rule, starting over,
 * the price limit, the dearer Echo cards, free stock and resuming. Most tests open the scene with
 * a GameDriver and read the result from the shared deck, purse and prices. The price rule is also
 * tested by itself, without a scene. Stock and the free-card test read the whole list by having
 * the populator fill the one visible cell with each index in turn.
 */
using Tessivan.Content;
using Tessivan.Content.Scenes.Flow;
using Tessivan.Content.Scenes.Shop;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Game.Run.Shop;
using Tessivan.Game.Run.Shop.StartingCards;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Run.Shop;

public sealed class StartingCardsTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFreshProfileCanAffordTenCardsAndOnlyThenSetOut()
    {
        Assets.Run.Gold.Value = RunStarts.CustomRunGold;
        _game.Open(SceneNames.BuyStartingCards);
        Buy();
        _game.Click("startingCards.again");
        // Starting over has to empty the deck and reset the counter before buying begins again, so
        // the test waits for both.
        _game.WaitUntil(() => !Assets.Piles.Deck.HasCards && _game.Shows("0 / 10 cards"));

        for (var bought = 0; bought < 10; bought++)
        {
            Assert.False(_game.IsVisible("startingCards.setOut"));
            Buy();
        }

        // Eleven cards were bought but only ten are charged, so starting over must have given back
        // the first one's price. Each costs twice the common tier's price.
        Assert.Equal(RunStarts.CustomRunGold - 10 * 2 * Assets.Tiers.Common.price, Assets.Run.Gold.Value);
        _game.Click("startingCards.setOut");
        _game.WaitForScene(SceneNames.Map);
        Assert.Equal(10, Assets.Piles.Deck.cards.Count);
    }

    [Fact]
    public void APriceTooGreatToDoubleIsHeldAtTheDearestAndCannotBeBought()
    {
        Assets.Run.Gold.Value = RunStarts.CustomRunGold;
        foreach (var tier in new[] { Assets.Tiers.Common, Assets.Tiers.Uncommon, Assets.Tiers.Rare })
        {
            // 1 << 30 is 1,073,741,824, and its double is one more than an int can hold, so plain
            // doubling would turn the price negative.
            tier.price = 1 << 30;
        }

        _game.Open(SceneNames.BuyStartingCards);
        Buy();

        Assert.Equal(RunStarts.CustomRunGold, Assets.Run.Gold.Value);
        Assert.False(Assets.Piles.Deck.HasCards);
        Assert.Equal($"{Prices.Most}", _game.TextOf("Offer/Price"));
    }

    [Fact]
    public void OneEchoCardPricesAllOfThemOutForGood()
    {
        var deck = Assets.Piles.Deck;
        var forSale = Assets.Cards.Named("Halloo", "WhisperGallery", "Brace").ToCards();
        using var rule = new CardPriceModifier(deck, forSale);
        // Index 2 is Brace, which is no Echo card, so adding it must leave the prices alone.
        deck.AddCard(new Card(forSale[2]));
        Assert.DoesNotContain(forSale, card => card.Price == 7300);

        deck.AddCard(new Card(forSale[0]));
        // Emptying the deck must not bring the old prices back: the two Echo cards stay at 7300
        // and Brace keeps its common price.
        deck.RemoveAll();
        Assert.Equal([7300, 7300, Assets.Tiers.Common.price], forSale.Select(card => card.Price));
    }

    [Fact]
    public void FreeCardsStayFreeAfterAnEchoCardIsTaken()
    {
        _game.Open(() =>
        {
            List<SceneObject> scene = [.. StartingCardsScene.Build()];
            // Set on the built objects before the scene is opened with them. Roots that hold no
            // populator are skipped.
            scene.ForEach(root => root.FindInChildren<StartingCardPopulator>(true)?.allCardsFree = true);
            return scene;
        });
        Assets.Piles.Deck.AddCards(Assets.Cards.Named("Halloo").ToCards());
        var (stock, cell) = (Host.Scenes.Find<StartingCardPopulator>()!, _game.Find("Offer"));

        Assert.All(Enumerable.Range(0, stock.GetItemCount()), index =>
        {
            stock.SetCell(cell, index);
            Assert.Equal(0, cell.Get<ICardData>().Card!.Price);
        });
    }

    [Fact]
    public void AResumedPurchaseListsTheStockInTheOrderItWasLeftIn()
    {
        _game.Open(() =>
        [
            .. SceneBasics.Build(),
            Canvases.Screen("Start", Buttons.Plain(null).Named("Custom").StartingCustomRun()),
        ]);
        // Starts the run through the real button, so that there is a custom run for the main menu
        // to resume.
        _game.Click("Custom");
        _game.ArriveIn(SceneNames.BuyStartingCards);
        var listed = Stock();

        // Buying a card unlocks it, which would list it among the unlocked cards at the top: buy the last one.
        var bought = Assets.Cards.Named(listed[^1].Split(':')[0])[0];
        Assert.DoesNotContain(bought, Assets.Cards.Unlocked.items);
        Assets.Piles.Deck.AddCard(new Card(bought));
        Assets.Cards.Unlocked.Add(bought);

        _game.Restart().ArriveIn(SceneNames.MainMenu).Click("resumeRun");
        _game.ArriveIn(SceneNames.BuyStartingCards);

        Assert.Equal(listed, Stock());
        Assert.Equal(bought.Name, Assert.Single(Assets.Piles.Deck.cards).cardSo.Name);
    }

    private List<string> Stock()
    {
        // Filling the cell overwrites what it showed, so the list is read through a single cell,
        // in the stock's own order.
        var (stock, cell) = (Host.Scenes.Find<StartingCardPopulator>()!, _game.Find("Offer"));
        return [.. Enumerable.Range(0, stock.GetItemCount()).Select(index =>
        {
            stock.SetCell(cell, index);
            return $"{cell.Get<ICardData>().Card!.cardSo.Name}:{cell.Get<ICardData>().Card!.Price}";
        })];
    }

    private void Buy()
    {
        _game.Click("Offer");
        _game.Click("confirm.buy");
    }
}
