using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Run.Shop.Services;

namespace Tessivan.Content.Scenes.Shop;

/// <summary>The confirm panel's action buttons, which act on the card that it shows.</summary>
internal sealed class ConfirmButtons(SceneObject card)
{
    public readonly GameEventSO EnableControls = new("enableControls");
    public readonly GameEventSO DisableControls = new("disableControls");
    public readonly CSharpEventSO CloseViewer = new("closeDeckDisplay");

    public SceneObject Take() => Giving(Buttons.Primary("confirm.take").With(new CardAcquire
    {
        cardObject = card,
        enableControls = EnableControls,
        disableControls = DisableControls,
        isCardConfirmedEnabled = Assets.Shop.ConfirmOpen,
        baseDeck = Assets.Piles.Deck,
    }));

    public SceneObject Buy(int priceGrowth) => Giving(Buttons.Primary("confirm.buy").With(new CardPurchase
    {
        cardObject = card,
        enableControls = EnableControls,
        disableControls = DisableControls,
        isCardConfirmedEnabled = Assets.Shop.ConfirmOpen,
        deck = Assets.Piles.Deck,
        playerPurse = Assets.Run.Gold,
        notificationEvent = Assets.Interface.Notification,
        increaseMult = priceGrowth,
    })).Selling("Card", Assets.Sounds.Purchase);

    public SceneObject Upgrade() => Buttons.Primary("confirm.upgrade").With(new CardUpgrade
    {
        cardObject = card,
        enableControls = EnableControls,
        disableControls = DisableControls,
        isCardConfirmedEnabled = Assets.Shop.ConfirmOpen,
        deck = Assets.Piles.Deck,
        deckDisplayEvent = Assets.Piles.DeckDisplay,
        upgradePrice = Assets.Prices.Upgrade,
        playerPurse = Assets.Run.Gold,
        notificationEvent = Assets.Interface.Notification,
    }).Selling("Upgrade", Assets.Sounds.CardUpgrade);

    public SceneObject Remove() => Buttons.Danger("confirm.remove").With(new CardRemove
    {
        cardObject = card,
        enableControls = EnableControls,
        disableControls = DisableControls,
        isCardConfirmedEnabled = Assets.Shop.ConfirmOpen,
        deck = Assets.Piles.Deck,
        pocket = Assets.Piles.Pocket,
        deckDisplayEvent = Assets.Piles.DeckDisplay,
        removePrice = Assets.Prices.Remove,
        playerPurse = Assets.Run.Gold,
        notificationEvent = Assets.Interface.Notification,
    }).Selling("Remove", Assets.Sounds.CardExhaust);

    public SceneObject ToHand() => Buttons.Primary("confirm.toHand").With(new CardRetrieveToHand
    {
        cardObject = card,
        enableControls = EnableControls,
        disableControls = DisableControls,
        isCardConfirmedEnabled = Assets.Shop.ConfirmOpen,
        timesToPlayCardFromPile = Assets.Piles.CardsToRetrieve,
        deckDisplayEvent = Assets.Piles.DeckDisplay,
        closeDeckDisplayEvent = CloseViewer,
    });

    public SceneObject ToDrawPile() => Buttons.Primary("confirm.toDrawPile").With(new CardRetrieveToTopOfDeck
    {
        cardObject = card,
        enableControls = EnableControls,
        disableControls = DisableControls,
        isCardConfirmedEnabled = Assets.Shop.ConfirmOpen,
        timesToPlayCardFromPile = Assets.Piles.CardsToRetrieve,
        deckDisplayEvent = Assets.Piles.DeckDisplay,
        closeDeckDisplayEvent = CloseViewer,
    });

    private static SceneObject Giving(SceneObject button) => button.With(
        new CardUnlocker { unlockedCards = Assets.Cards.Unlocked },
        new CardPurchaseBroadcaster { cardPurchasedEvent = Assets.Shop.CardPurchased });
}
