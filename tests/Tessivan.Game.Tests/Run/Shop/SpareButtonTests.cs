/*
 * Tests shop and link buttons by building them by hand in a headless game and calling
 * InvokeOnClick directly. The purse, the price and the viewer event are fields that a test hands
 * to its button and then reads back to see what the press did. Add attaches a handler to a scene
 * object and steps the game before returning it, so a test presses it only after that step.
 * AllPurposeButton also prepares the chosen card and the viewer's parameters first.
 */
using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Platform;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.SceneMovement.Controls;
using Tessivan.Game.Run.Shop.Choosing;
using Tessivan.Game.Run.Shop.Goods;
using Tessivan.Game.Run.Shop.Services;

namespace Tessivan.Game.Tests.Run.Shop;

/// <summary>The buttons that no screen holds.</summary>
public sealed class SpareButtonTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly IntSO _purse = new("purse", 100);
    private readonly IntSO _price = new("price", 75);
    private readonly CSharpEventSO _viewer = new();
    private readonly ICard _card = new Card(Assets.BasicCards.Brace);

    public SpareButtonTests()
    {
        TessivanGame.Install(_game.Host);
        Assets.Piles.Deck.AddCard(_card);
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, 25)]
    [InlineData(true, 100)]
    public void APrepaidUpgradeOpensTheDeckOnlyIfACardCanTakeIt(bool isFullyUpgraded, int goldLeft)
    {
        // A card at its limit cannot take an upgrade, so the purse stays at 100 and the viewer
        // gets no parameters. Otherwise 100 - 75 = 25 gold is left and the deck is shown.
        _card.Upgrades = isFullyUpgraded ? _card.cardSo.maxUpgrades : 0;
        Add(new ShopItemEditDeck
        {
            basePrice = _price,
            increaseMult = 1.5f,
            playerPurse = _purse,
            notificationEvent = new(),
            priceText = new(),
            deckDisplay = _viewer,
            actionType = CardButtonType.Upgrade,
            basePile = Assets.Piles.Deck,
        }).InvokeOnClick();

        Assert.Equal((goldLeft, isFullyUpgraded), (_purse.Value, _viewer.param is null));
    }

    [Fact]
    public void TheAllPurposeButtonChargesForARemovalOnceAndClosesAfterTheCardHasDissolved()
    {
        Action? dissolved = null;
        // Keeps the callback without running it, so the card goes on dissolving until the test
        // says it has finished.
        _card.OnCardExhausted += done => dissolved = done;
        _purse.Value = 500;
        var button = AllPurposeButton(CardButtonType.Remove);
        var (panel, priceText) = (button.cardPanel, button.priceTextObject);

        button.InvokeOnClick();
        // The second press comes while the card is dissolving and must change nothing: 500 - 75 =
        // 425 gold, and the price grows once, from 75 to 112.
        button.InvokeOnClick();
        Assert.Equal(("75 g", 425, 112, true), (priceText.Text, _purse.Value, _price.Value, panel.IsActive));

        dissolved!();
        Assert.False(panel.IsActive);
        Assert.Empty(_viewer.GetParam<DeckDisplayParams>().Cards);
    }

    [Fact]
    public void TheAllPurposeButtonStaysOpenUntilAnUpgradeIsPaidFor()
    {
        // One coin short, the press must leave the panel open and the card as it was; with exactly
        // 75 the same button upgrades the card and closes.
        _purse.Value = 74;
        var button = AllPurposeButton(CardButtonType.Upgrade);
        button.InvokeOnClick();
        Assert.Equal((74, 0, true), (_purse.Value, _card.Upgrades, button.cardPanel.IsActive));

        _purse.Value = 75;
        button.InvokeOnClick();
        Assert.Equal((0, 1, false), (_purse.Value, _card.Upgrades, button.cardPanel.IsActive));
    }

    [Fact]
    public void ALinkButtonOpensItsLink()
    {
        Add(new GoToLink { link = "https://example.org/" }).InvokeOnClick();

        Assert.Equal(["https://example.org/"], ((HeadlessShell)Host.Shell).OpenedLinks);
    }

    private ConfirmCardSelectionButton AllPurposeButton(CardButtonType action)
    {
        // The parameters and the clicked card are set before the button exists, so it has to pick
        // up both from what is already stored and not by hearing the event.
        _viewer.param = new DeckDisplayParams(action, [_card], "", null, false);
        CardClickedEvent.Raise(new(), _card);
        var (panel, priceText) = (new SceneObject("Panel"), new Label());
        panel.With(priceText);
        // Removal and upgrade share the one _price, so a test can follow the price in the same
        // field for either action.
        return Add(new ConfirmCardSelectionButton
        {
            money = _purse,
            notificationEvent = new(),
            closeDeckDisplayEvent = new(),
            enableControls = new(),
            disableControls = new(),
            deck = Assets.Piles.Deck,
            buttonTextObject = new(),
            priceTextObject = priceText,
            upgradePrice = _price,
            removePrice = _price,
            cardPanel = panel,
            timesToPlayCardFromPile = new(),
            deckDisplayEvent = _viewer,
            upgradeLocalizedString = LocalizedString.Empty,
            removeLocalizedString = LocalizedString.Empty,
            retrieveLocalizedString = LocalizedString.Empty,
            topOfDeckLocalizedString = LocalizedString.Empty,
        });
    }

    private T Add<T>(T handler)
        where T : CustomButton
    {
        _game.Add(new SceneObject("Button").With(new Button(), new ButtonManager(), handler));
        _game.Step();
        return handler;
    }
}
