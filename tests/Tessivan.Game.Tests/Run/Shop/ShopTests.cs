/*
 * Exercises the shop through its screen: buying, healing, upgrading, removing and restocking,
 * together with rewards and retrieving cards in battle, which use the same kinds of panel. Each
 * test sets prices, health or gold on the shared Assets, opens a scene with the GameDriver, clicks
 * objects by name and then reads the purse, the deck, the last notification or the drawn layout.
 * Prices on the tiers and defaults are set before the scene opens, because the shelf and the
 * services take theirs from them.
 */
using System.Numerics;
using Tessivan.Content;
using Tessivan.Content.Cards;
using Tessivan.Content.Scenes.Shop;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Run.Progress;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Game.Run.Shop;
using Tessivan.Game.Run.Shop.Goods;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Run.Shop;

public sealed class ShopTests : IDisposable
{
    private readonly GameDriver _game = new();

    /// <summary>
    /// xUnit builds the class anew for each test case, so each starts with 1000 gold and the ten
    /// cards of the first deck, which the counts below rely on.
    /// </summary>
    public ShopTests()
    {
        Assets.Run.Gold.Value = 1000;
        Assets.Piles.Deck.AddCards(StartingDecks.FirstRun.ToCards());
    }

    // A label's rectangle may be wider than its words, which stand in its middle.
    private static Rect Words(SceneObject text)
    {
        // The ratio of preferred to actual width carries the label's own units over to the screen.
        // Bounds 200 wide, with a label 120 wide whose words need 60, give 200 * 60 / 120 = 100,
        // set about the same centre.
        var (label, bounds) = (text.Get<Label>(), ScreenReader.BoundsOf(text));
        return Rect.FromCenter(bounds.Center, new(bounds.Width * label.PreferredWidth / label.Rect.Width, bounds.Height));
    }

    private static int Gold { get => Assets.Run.Gold.Value; set => Assets.Run.Gold.Value = value; }

    private static List<ICard> Deck => Assets.Piles.Deck.cards;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ACardCostsItsWholePriceOnceAndThenStaysOnSaleAtDouble()
    {
        _game.Open(SceneNames.Shop);
        var offer = CardOn("Offer 1");
        var price = offer.Price;
        // One coin short tests the edge: the refusal must leave the deck at ten cards, the purse
        // untouched and the banner on the offer.
        Gold = price - 1;
        Click("Offer 1", "confirm.buy");
        Assert.Equal(("Not enough money", 10, price - 1), (NotificationEvent.message, Deck.Count, Gold));
        Assert.True(_game.IsVisible("Offer 1/New Banner"));

        // Four prices leave three after the purchase, enough for a second charge even at double.
        // Lack of money therefore cannot be what stops the second press.
        Gold = price * 4;
        _game.Click("Offer 1");
        var buy = _game.Find("confirm.buy").Get<Button>();
        _game.Click("confirm.buy");
        // Presses the button held from before the purchase, without looking for it on the screen
        // again.
        buy.Click();
        Assert.Equal((11, price * 3), (Deck.Count, Gold));
        Assert.Equal(offer.cardSo, Deck[^1].cardSo);
        // The deck receives a card of its own with the same cardSo, because the offer stays on the
        // shelf at a changed price.
        Assert.NotSame(offer, Deck[^1]);
        Assert.Contains(offer.cardSo, Assets.Cards.Unlocked.items);
        Assert.False(_game.IsVisible("Offer 1/New Banner"));
        Assert.Contains($"{price * 2}", ScreenReader.Texts(_game.Find("Offer 1/Price")));

        // Exactly the doubled price must be enough, which leaves the purse at zero.
        Gold = price * 2;
        Click("Offer 1", "confirm.buy");
        Assert.Equal((12, 0), (Deck.Count, Gold));
    }

    [Fact]
    public void ADoubleClickOnBuyDoesNotReachTheServiceUnderThePanel()
    {
        _game.Open(SceneNames.Shop);
        var price = CardOn("Offer 1").Price;
        _game.Click("Offer 1");
        _game.RunFor(1);
        var buy = ScreenReader.BoundsOf(_game.Find("confirm.buy"));
        var restock = Host.Scenes.Find<ShopItemRaiseEvent>()!;
        // Four tenths of the width from the centre is still inside the button, whose edge lies at
        // five tenths. On a button 200 wide the point is 80 to the right, 20 short of the edge.
        var point = buy.Center + new Vector2(buy.Width * 0.4f, 0);
        // The test proves something only if the restocking service really lies under this point,
        // so that is checked first.
        Assert.True(ScreenReader.BoundsOf(restock.SceneObject).Contains(point));

        // Clicks go to a place on the screen and not to a named object, so the second one lands on
        // whatever is there by then. A second purchase or a restock would take the gold below 1000
        // - price.
        _game.Input.Click(point);
        _game.Input.Click(point);
        Assert.Equal(1000 - price, Gold);
    }

    [Fact]
    public void APriceAtTheDearestGrowsNoFurther()
    {
        // Every tier gets the same price, so it does not matter which rarity the shelf draws for
        // Offer 1.
        foreach (var tier in new[] { Assets.Tiers.Common, Assets.Tiers.Uncommon, Assets.Tiers.Rare })
        {
            tier.price = Prices.Most;
        }

        (Assets.Prices.Heal.Value, Assets.Run.Health.Value, Gold) = (Prices.Most, 10, 4 * Prices.Most);
        _game.Open(SceneNames.Shop);
        // Set after opening, because a new visit takes the upgrade price from its default and
        // would overwrite an earlier value. The card, the healing and the upgrade then cost Most
        // each, which leaves one Most of the four in the purse.
        Assets.Prices.Upgrade.Value = Prices.Most;
        Click("Offer 1", "confirm.buy");
        _game.Click("shop.heal");
        Click("shop.upgrade", "Choice", "confirm.upgrade");

        Assert.Equal(
            ($"{Prices.Most}", $"{Prices.Most}", $"{Prices.Most}", Prices.Most),
            (_game.TextOf("Offer 1/Price"), _game.TextOf("shop.heal/Price"), _game.TextOf("shop.upgrade/Price"), Gold));
    }

    [Fact]
    public void HealingIsSoldOnlyToTheHurtAndGetsDearer()
    {
        Assets.Prices.Heal.Value = 75;
        Assets.Run.Health.Value = 45;
        _game.Open(SceneNames.Shop);

        // The first healing costs 75 and the second 75 * 1.5 = 112.5, cut to 112. Those two reach
        // the full 80 health, so the third press is refused and costs nothing.
        Click("shop.heal", "shop.heal", "shop.heal");
        Assert.Equal((80, 1000 - 75 - 112), (Assets.Run.Health.Value, Gold));
        Assert.Equal("You are already at full health.", NotificationEvent.message);

        (Assets.Run.Health.Value, Gold) = (10, 167);
        // The third price would be 112 * 1.5 = 168, so 167 gold is one short.
        _game.Click("shop.heal");
        Assert.Equal((10, "Not enough money!"), (Assets.Run.Health.Value, NotificationEvent.message));
        // Only the two paid healings are recorded; neither refused press adds an entry.
        Assert.Equal("Heal,Heal,", Assets.Flow.Choices.data["purchases"]);
    }

    [Fact]
    public void PricesOutOfReachArePadlockedAndStillSayWhyWhenPressed()
    {
        (Assets.Prices.Heal.Value, Assets.Prices.Reroll.Value, Assets.Run.Health.Value) = (75, 15, 45);
        Gold = 40;
        _game.Open(SceneNames.Shop);
        var offer = CardOn("Offer 1").Price;

        // With 40 gold, healing at 75 is out of reach and restocking at 15 is not. The card's
        // price is drawn with the shelf, so its expected state is worked out from that price.
        Assert.Equal(
            (true, false, offer > 40),
            (Padlocked("shop.heal"), Padlocked("shop.reroll"), Padlocked("Offer 1")));
        // The affordable price serves as the sample of an undimmed label, to which the healing
        // price is compared both while dimmed and once lit again.
        var lit = Drawn("shop.reroll");
        _game.Click("shop.heal");
        Assert.Equal(("Not enough money!", 40), (NotificationEvent.message, Gold));

        // The press has come and gone, and the price is still out of reach, so it stays dimmed.
        _game.Step(2);
        Assert.True(Padlocked("shop.heal"));
        Assert.True(Drawn("shop.heal").G < lit.G * 0.8f, $"{Drawn("shop.heal")} beside {lit}");

        Gold = 1000;
        _game.Step(2);
        Assert.Equal((false, lit), (Padlocked("shop.heal"), Drawn("shop.heal")));

        // The card's panel repeats the purse beside the price; the padlock must not cover it.
        Gold = 0;
        _game.Click("Offer 1");
        var padlock = _game.Find("Confirm/Price/Out Of Reach").Rect.WorldBounds;
        // The purse must begin to the right of where the padlock ends.
        Assert.True(_game.Find("confirm.purse").Rect.WorldBounds.Min.X > padlock.Max.X);

        bool Padlocked(string good) => _game.IsVisible($"{good}/Out Of Reach");

        // What appears on the screen is the label's colour multiplied by its tint, so dimming
        // through either one is noticed. Single requires exactly one label under the price.
        Color Drawn(string good) =>
            _game.Find($"{good}/Price").FindAllInChildren<Label>().Select(label => label.Color * label.Tint).Single();
    }

    [Theory]
    [InlineData("confirm.buy", "Offer 1")]
    [InlineData("confirm.upgrade", "shop.upgrade", "Choice")]
    [InlineData("confirm.remove", "shop.remove", "Choice")]
    public void APayingButtonOutOfReachIsPadlockedAndDimmedAndStillSaysWhyWhenPressed(
        string button, params string[] opening)
    {
        _game.Open(SceneNames.Shop);
        // The names lead from the shop to the paying panel. The last one opens that panel, so it
        // alone is pressed again after a cancel, as the pile viewer behind it stays open.
        Click(opening);
        var lit = Drawn();
        Assert.False(Padlocked());

        Click("cancel");
        Gold = 0;
        _game.Click(opening[^1]);
        Assert.True(Padlocked());

        // The look lights a hovered button up again, and must not undo the dimming as it does.
        _game.Hover(button);
        _game.Step(2);
        Assert.True(Drawn().G < lit.G * 0.8f, $"{Drawn()} beside {lit}");

        _game.Click(button);
        // Zero gold, ten cards and no upgrades together show that none of the three actions went
        // through, whichever button is under test.
        Assert.Equal(
            ("Not enough money", 0, 10, 0),
            (NotificationEvent.message, Gold, Deck.Count, Deck.Sum(card => card.PermanentUpgrades)));

        Gold = 1000;
        _game.Click(opening[^1]);
        _game.Step(2);
        Assert.Equal((false, lit), (Padlocked(), Drawn()));

        bool Padlocked() => _game.IsVisible($"{button}/Out Of Reach");

        Color Drawn()
        {
            var face = _game.Find($"{button}/Face").Get<Shape>();
            return face.Color * face.Tint;
        }
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(828, 1792)]
    public void ARefusalLandsClearOfTheShelfAndTheTradersSpeech(int width, int height)
    {
        _game.Resize(width, height);
        // Full health makes the healing service refuse, which is a quick way to bring up a
        // message.
        Assets.Run.Health.Value = Assets.Run.Health.maxLevel;
        _game.Open(SceneNames.Shop);
        _game.Click("shop.heal");
        _game.RunFor(0.5f);

        var strip = ScreenReader.BoundsOf(ScreenReader.Named("Notification").Single());
        var covered = ScreenReader.Named("Trader/Speech")
            .Concat(Enumerable.Range(1, 5).SelectMany(slot => ScreenReader.Named($"Offer {slot}")))
            .Where(piece => ScreenReader.BoundsOf(piece).Overlaps(strip))
            .Select(piece => piece.Name);
        Assert.Empty(covered);
        Assert.True(strip.Min.X >= 0 && strip.Max.X <= width, $"The message lies at {strip}.");
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(828, 1792)]
    public void WhatWasJustPaidShowsClearOfARefusalThatFollows(int width, int height)
    {
        _game.Resize(width, height);
        // Below full health, the refusal that follows must be about money, as the text checked
        // further down confirms.
        Assets.Run.Health.Value = 45;
        _game.Open(SceneNames.Shop);
        _game.Click("Offer 1");
        _game.Click("confirm.buy");
        Gold = 0;
        _game.Click("shop.heal");
        _game.RunFor(0.3f);

        var strip = ScreenReader.BoundsOf(ScreenReader.Named("Notification").Single());
        // Measures the words and not the whole label, whose empty margins may overlap the message
        // without hiding anything.
        var paid = ScreenReader.Named("Gold Changes").Single().Children.Where(ScreenReader.IsVisible).Select(Words).ToList();
        Assert.Equal("Not enough money!", NotificationEvent.message);
        // Assert.All passes on an empty list, so this makes sure that a payment is still showing
        // when the overlap is checked.
        Assert.NotEmpty(paid);
        Assert.All(paid, words => Assert.False(words.Overlaps(strip), $"{words} lies under {strip}."));

    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(828, 1792)]
    public void ARefusedUpgradeIsSaidClearOfTheCardsAndTheButtonsOfTheDeck(int width, int height)
    {
        _game.Resize(width, height);
        _game.Open(SceneNames.Shop);
        _game.Click("shop.upgrade");
        _game.Click("Choice");
        Gold = 0;
        _game.Click("confirm.upgrade");
        _game.RunFor(0.5f);

        var strip = ScreenReader.BoundsOf(ScreenReader.Named("Notification").Single());
        // Cards and buttons count with their full bounds if they are visible, while the title
        // counts only where its words stand.
        var covered = ScreenReader.Named("Choice").Concat(ScreenReader.Named("Close"))
            .Where(piece => ScreenReader.IsVisible(piece) && ScreenReader.BoundsOf(piece).Overlaps(strip))
            .Select(piece => piece.Name)
            .Concat(ScreenReader.Named("pileViewer/Title").Where(title => Words(title).Overlaps(strip)).Select(_ => "Title"));
        Assert.Equal(("Not enough money", 0), (NotificationEvent.message, Deck.Sum(card => card.PermanentUpgrades)));
        Assert.True(_game.IsVisible("Viewer"));
        Assert.Empty(covered);
        Assert.True(strip.Min.X >= 0 && strip.Max.X <= width && strip.Max.Y <= height, $"The message lies at {strip}.");
    }

    [Fact]
    public void RestockingReplacesTheShelfAndReportsBothOffers()
    {
        _game.Open(SceneNames.Shop);
        var first = Shelf();
        _game.Click("shop.reroll");

        Assert.Empty(first.Intersect(Shelf()));
        // The restock price is read after the purchase, so this also requires that buying leaves
        // the shared starting value alone.
        Assert.Equal(1000 - Assets.Prices.Reroll.Value, Gold);
        // The record holds both shelves one after the other, in slot order, with the first shelf
        // in front.
        Assert.Equal(first.MakeString() + Shelf().MakeString(), Assets.Flow.Choices.data["cardChoices"]);

        List<ICard> Shelf() => [.. Enumerable.Range(1, 5).Select(slot => CardOn($"Offer {slot}"))];
    }

    [Fact]
    public void UpgradesGetDearerAndEachVisitStartsFromTheRemotePrice()
    {
        Assets.Prices.Upgrade.defaultValue = 75;
        _game.Open(SceneNames.Shop);

        // The viewer stays open after a paid upgrade, so the second card is chosen without
        // pressing the service again. The upgrades cost 75 and 112, and the next price is 112 *
        // 1.5 = 168.
        Click("shop.upgrade", "Choice", "confirm.upgrade", "Choice", "confirm.upgrade", "Close");
        Assert.Equal((2, 1000 - 75 - 112), (Deck.Sum(card => card.PermanentUpgrades), Gold));
        Assert.Contains("168", ScreenReader.Texts(_game.Find("shop.upgrade")));

        // Leaving records the visit, so the next one is a new visit.
        Assets.Run.Record.AddChoice(new(ChamberChoice.Shop));
        _game.Open(SceneNames.Shop);
        Assert.Contains("75", ScreenReader.Texts(_game.Find("shop.upgrade")));

        // With every card at its limit there is nothing to offer, so the service answers with a
        // message.
        Deck.ForEach(card => card.Upgrades = card.cardSo.maxUpgrades);
        _game.Click("shop.upgrade");
        Assert.Equal("No cards to upgrade!", NotificationEvent.message);
    }

    [Fact]
    public void ACardThatHasBeenInABattleIsRemovedOnceFromDeckAndPocketWhateverIsPressedMeanwhile()
    {
        _game.OpenBattle("CaveMite");
        var doomed = Assets.Piles.Hand.cards[0];
        Assets.Piles.Deck.RemoveAll();
        Assets.Piles.Deck.AddCard(doomed);
        // The pocket gets a separate card built from the doomed one, so a removal that compared
        // only object references would miss it.
        Assets.Piles.Pocket.AddCard(new Card(new BasicCard(doomed, Assets.Cards.Database), Assets.Cards.Database));
        _game.Open(SceneNames.Shop);

        Click("shop.remove", "Choice", "confirm.remove");
        // A second confirmation and Escape arrive while the removal is under way. Neither may
        // charge again or keep the card, and the viewer must be open afterwards.
        _game.Find("confirm.remove").Get<Button>().Click();
        _game.Input.Press(Key.Escape);
        _game.WaitUntil(() => Assets.Hud.ViewerOpen.Value);
        Assert.Equal((0, 0), (Deck.Count, Assets.Piles.Pocket.cards.Count));
        Assert.Equal(1000 - Assets.Prices.Remove.defaultValue, Gold);

        Click("Close", "shop.remove");
        Assert.Equal("No cards to remove!", NotificationEvent.message);
    }

    [Fact]
    public void ACardCanBeBoughtWithKeysAlone()
    {
        _game.Open(SceneNames.Shop);
        // Presses up, left, up, up at most, and stops as soon as the selection holds a card.
        // Having nothing selected also counts as not yet there.
        for (var presses = 0; presses < 4 && Host.Events.Selected?.Find<ICardData>() is null; presses++)
        {
            _game.Input.Press(presses == 1 ? Key.LeftArrow : Key.UpArrow);
        }

        var offer = Host.Events.Selected!;
        // The first Enter opens the offer's panel and the second confirms the purchase, after
        // which the selection must return to the same offer.
        _game.Input.Press(Key.Enter);
        _game.Input.Press(Key.Enter);

        Assert.Equal(offer.Get<ICardData>().Card!.cardSo, Deck[^1].cardSo);
        Assert.Same(offer, Host.Events.Selected);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 2)]
    [InlineData(true, 2)]
    public void ARewardIsDrawnByTheRulesOfTheFightOrTheAdventureAndIsFree(bool isAdventure, int enemyLevel)
    {
        (Assets.Run.IsAdventure.Value, Assets.Run.EnemyLevel.Value) = (isAdventure, enemyLevel);
        var taken = 0;
        _game.Open(() =>
            [.. Stage.Standard(), Canvases.Screen("Prize", Shelves.Rewards()), CardConfirmPanel.Build(() => taken++)]);
        // An adventure's own rules come before the enemy level, so level 2 gives the boss reward
        // only outside an adventure.
        var expected = isAdventure ? Assets.Adventures.Plan.CurrentAdventure.cardGenerationRules
            : enemyLevel == 2 ? Assets.Offers.BossReward : Assets.Offers.NormalReward;
        Assert.Same(expected, Host.Scenes.Find<CardShelf>()!.cardGenerationRulesSo);

        _game.Click("Reward 2");
        Assert.False(_game.IsVisible("Confirm/Price"));
        _game.Click("confirm.take");
        Assert.Equal((CardOn("Reward 2").cardSo, 1000, 1), (Deck[^1].cardSo, Gold, taken));
    }

    [Fact]
    public void RetrievalsGoOnUntilThePileIsEmptyEvenIfMoreWereAllowed()
    {
        _game.OpenBattle("CaveMite");
        var piles = Assets.Piles;
        List<ICard> offered = piles.Draw.cards[..2];
        // Three retrievals are allowed but only two cards are offered. After the second the count
        // must still fall to 0 and the menu must close, or the player would be left facing an
        // empty pile.
        piles.CardsToRetrieve.Value = 3;
        piles.DeckDisplay.Raise(new DeckDisplayParams(CardButtonType.RetrieveToHand, offered, "", null, true));

        Click("Choice", "confirm.toHand", "Choice", "confirm.toHand");
        _game.RunFor(2);
        Assert.All(offered, card => Assert.Equal((true, 0), (piles.Hand.Contains(card), card.EnergyCost)));
        Assert.Equal((0, false), (piles.CardsToRetrieve.Value, Assets.Interface.OpenMenu.HasData));

        // Takes the card at the far end, so that finding it at index 0, the top of the pile, shows
        // a real move.
        var last = piles.Draw.cards[^1];
        piles.CardsToRetrieve.Value = 1;
        piles.DeckDisplay.Raise(new DeckDisplayParams(CardButtonType.RetrieveToTopOfDeck, [last], "", null, true));
        Click("Choice", "confirm.toDrawPile");
        Assert.Same(last, piles.Draw.cards[0]);
    }

    private ICard CardOn(string slot) => _game.Find(slot).Get<ICardData>().Card!;

    private void Click(params string[] names) => Array.ForEach(names, name => _game.Click(name));
}
