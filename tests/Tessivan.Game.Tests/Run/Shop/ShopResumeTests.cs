/*
 * Checks that a shop visit survives quitting or crashing, and that the visit after it starts
 * afresh. The tests drive the game by clicks through a GameDriver and set gold, health and the
 * run's record straight on the shared Assets. Visit folds the shelf, goods, prices, gold and deck
 * into one string, so comparing two moments takes a single assertion. It reads the open scene, so
 * the shop must have been reached before it is called.
 */
using Tessivan.Content;
using Tessivan.Content.Scenes.Flow;
using Tessivan.Engine.Hosting;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Run.Progress;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Game.Run.Shop.Goods;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Run.Shop;

public sealed class ShopResumeTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVisitResumesWithItsShelfAndItsGrownPrices(bool crash)
    {
        _game.OpenMap(moves: 2);
        Assets.Run.Gold.Value = 1000;
        Assets.Run.Health.Value = 40;
        Exits.ToScene(SceneNames.Shop).LoadScene();
        _game.ArriveIn(SceneNames.Shop);
        var arrived = Visit();
        // These clicks buy, upgrade, heal and restock, so the visit differs from its start in
        // several ways at once. Offer 1 is bought afterwards, from the new shelf.
        Array.ForEach(
            ["Offer 2", "confirm.buy", "shop.upgrade", "Choice", "confirm.upgrade", "Close", "shop.heal", "shop.reroll"],
            _game.Click);
        Array.ForEach(["Offer 1", "confirm.buy"], _game.Click);
        var left = Visit();
        Assert.NotEqual(arrived, left);

        _game.Restart(crash).ArriveIn(SceneNames.MainMenu).Click("resumeRun");
        _game.ArriveIn(SceneNames.Shop);

        // A crash comes back to the last durable save, which the shelf reached as the visit began.
        Assert.Equal(crash ? arrived : left, Visit());
    }

    [Fact]
    public void TheNextVisitStartsAfresh()
    {
        _game.OpenMap(moves: 2);
        Assets.Run.Gold.Value = 1000;
        Exits.ToScene(SceneNames.Shop).LoadScene();
        _game.ArriveIn(SceneNames.Shop).Click("shop.reroll");
        var first = Visit();
        _game.Click("shop.leave");
        _game.ArriveIn(SceneNames.Map);
        Assets.Run.Record.AddChoice(new(ChamberChoice.Normal));
        Assets.Run.Record.AddChoice(new(ChamberChoice.Normal));
        Exits.ToScene(SceneNames.Shop).LoadScene();
        _game.ArriveIn(SceneNames.Shop);

        // Compares the item's own price with the shared starting price. Single also demands that
        // just one such good is on show.
        Assert.Equal(Assets.Prices.Reroll.Value, Host.Scenes.FindAll<ShopItem>().Single(Restocks).Price);
        Assert.NotEqual(first, Visit());

        static bool Restocks(ShopItem item) => item is ShopItemRaiseEvent;
    }

    private string Visit()
    {
        // A slot without a card gives ":" and does not throw, so an emptied slot still counts in
        // the comparison.
        var shelf = Enumerable.Range(1, 5).Select(slot => _game.Find($"Offer {slot}").Get<ICardData>().Card)
            .Select(card => $"{card?.cardSo.Name}:{card?.Price}");
        var goods = Host.Scenes.FindAll<ShopItem>().Select(item => $"{item.SceneObject.Name}:{item.Price}");
        return string.Join(' ', [.. shelf, .. goods])
            + $" upgrade:{Assets.Prices.Upgrade.Value} remove:{Assets.Prices.Remove.Value}"
            + $" gold:{Assets.Run.Gold.Value} deck:{Assets.Piles.Deck}";
    }
}
