/*
 * Builds a small shop in which one card can be upgraded, with a purse, a price, a deck and events
 * of its own. The entry button carries ShopItemEditDeck, and the confirm button carries
 * ConfirmCardSelectionButton; both hold the same purse, price, deck and request event. When that
 * event is raised, a handler reports the card as clicked and reveals the confirm button, which is
 * how control passes from the first payment to the second. Notifications still go through the
 * interface's shared event.
 */
using Tessivan.Content.Scenes.CardViews;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Shop.Choosing;
using Tessivan.Game.Run.Shop.Goods;
using Tessivan.Game.Run.Shop.Services;

namespace Tessivan.Content.Scenes.Developer.Kit;

/// <summary>The shop's other way of selling, on its own deck and purse: pay to choose, then to confirm.</summary>
internal static class ServiceSamples
{
    public static SceneObject Build()
    {
        // These are separate from the run's own gold and prices, so spending here leaves a run
        // alone. The one price object serves the entry as its base price and the confirm button as
        // its upgrade and removal price.
        var (purse, price) = (new IntSO("samplePurse", 500), new IntSO("samplePrice", 10));
        var request = new CSharpEventSO("sampleDeckDisplay");
        // This one instance goes into the deck, onto the face and into the click, so all three
        // speak of the same card and not of equal copies made here.
        var card = new Card(Assets.BasicCards.PickSwing);
        // The pile name and card database are borrowed from the real deck, but the contents are
        // its own. With maxCards at 1, the single AddCard call below fills it.
        var deck = new CardPileSO
        {
            Name = "sampleDeck",
            pileName = Assets.Piles.Deck.pileName,
            cardDB = Assets.Piles.Deck.cardDB,
            maxCards = 1,
        };
        deck.AddCard(card);

        var face = CardFace.Bound().Exposing(out ICardData data);
        // Starts inactive, and the request handler below is what activates it. Its label is
        // exposed so that the component can be given the text to write.
        var confirm = Buttons.Primary("kit.upgrade").Named("Confirm").Inactive().Exposing(out Label action);
        var confirmPrice = Labels.Strong().Sized(300, 60).Exposing(out Label confirmPriceText);
        // The close, enable and disable events are made here and given to nothing else in this
        // method, so raising them reaches no other sample object. As cardPanel is the button
        // itself, the component's panel and its own object are one.
        confirm.With(new ConfirmCardSelectionButton
        {
            money = purse,
            notificationEvent = Assets.Interface.Notification,
            closeDeckDisplayEvent = new("sampleCloseDeck"),
            enableControls = new("sampleEnableControls"),
            disableControls = new("sampleDisableControls"),
            deck = deck,
            buttonTextObject = action,
            priceTextObject = confirmPriceText,
            upgradePrice = price,
            removePrice = price,
            cardPanel = confirm,
            timesToPlayCardFromPile = new("sampleRetrievals"),
            deckDisplayEvent = request,
            upgradeLocalizedString = new("kit.upgrade"),
            removeLocalizedString = LocalizedString.Empty,
            retrieveLocalizedString = LocalizedString.Empty,
            topOfDeckLocalizedString = LocalizedString.Empty,
        });

        var entryPrice = Labels.Strong().Sized(300, 60).Exposing(out Label entryPriceText);
        var entry = new ShopItemEditDeck
        {
            basePrice = price,
            increaseMult = 1.5f,
            playerPurse = purse,
            notificationEvent = Assets.Interface.Notification,
            priceText = entryPriceText,
            deckDisplay = request,
            actionType = CardButtonType.Upgrade,
            basePile = deck,
        };
        // Takes the place of a deck display: with one card there is nothing to choose, so the
        // request itself counts as the player's click on it.
        request.OnEventRaised += () =>
        {
            CardClickedEvent.Raise(new("sampleCardClicked"), card);
            confirm.SetActive(true);
        };
        return new SceneObject("Services").Column(16, Anchor.Top)
            .With(new OnEnableEvent { onEnable = () => data.SetCard(card) })
            .WithChildren(
                Labels.Strong().Named("Purse").Sized(300, 60).Showing(purse),
                face,
                Buttons.Plain("kit.choose").With(entry),
                entryPrice,
                confirm,
                confirmPrice);
    }
}
