using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Run.Shop.Services;

namespace Tessivan.Content.Scenes.Shop;

/// <summary>The confirm panel's action buttons, which act on the card that it shows.</summary>
internal sealed class ConfirmButtons(SceneObject card)
{
    public readonly ConfirmPanel Panel = new(
        EnableControls: new("enableControls"),
        DisableControls: new("disableControls"),
        IsOpen: Assets.Shop.ConfirmOpen,
        Deck: Assets.Piles.Deck,
        DeckDisplay: Assets.Piles.DeckDisplay,
        Purse: Assets.Run.Gold,
        Notification: Assets.Interface.Notification);

    public readonly CSharpEventSO CloseViewer = new("closeDeckDisplay");

    public SceneObject Take() =>
        Giving(Buttons.Primary("confirm.take").With(new CardAcquire(Panel) { cardObject = card }));

    public SceneObject Buy(int priceGrowth) => Giving(Buttons.Primary("confirm.buy")
        .With(new CardPurchase(Panel) { cardObject = card, increaseMult = priceGrowth }))
        .Selling("Card", Assets.Sounds.Purchase);

    public SceneObject Upgrade() => Buttons.Primary("confirm.upgrade")
        .With(new CardUpgrade(Panel) { cardObject = card, upgradePrice = Assets.Prices.Upgrade })
        .Selling("Upgrade", Assets.Sounds.CardUpgrade);

    public SceneObject Remove() => Buttons.Danger("confirm.remove")
        .With(new CardRemove(Panel)
        {
            cardObject = card,
            removePrice = Assets.Prices.Remove,
            pocket = Assets.Piles.Pocket,
        })
        .Selling("Remove", Assets.Sounds.CardExhaust);

    public SceneObject ToHand() => Buttons.Primary("confirm.toHand").With(new CardRetrieveToHand(Panel)
    {
        cardObject = card,
        timesToPlayCardFromPile = Assets.Piles.CardsToRetrieve,
        closeDeckDisplayEvent = CloseViewer,
    });

    public SceneObject ToDrawPile() => Buttons.Primary("confirm.toDrawPile").With(new CardRetrieveToTopOfDeck(Panel)
    {
        cardObject = card,
        timesToPlayCardFromPile = Assets.Piles.CardsToRetrieve,
        closeDeckDisplayEvent = CloseViewer,
    });

    private static SceneObject Giving(SceneObject button) => button.With(
        new CardUnlocker { unlockedCards = Assets.Cards.Unlocked },
        new CardPurchaseBroadcaster { cardPurchasedEvent = Assets.Shop.CardPurchased });
}
