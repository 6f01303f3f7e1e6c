using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Run.Shop.Feedback;
using Tessivan.Game.Run.Shop.Services;

namespace Tessivan.Content.Scenes.Shop;

/// <summary>The confirm panel's action buttons, which act on the card that it shows.</summary>
/// <param name="price">The panel's price, which the paying buttons are padlocked beyond.</param>
internal sealed class ConfirmButtons(SceneObject card, Label price)
{
    private const float LockSize = 64;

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

    public SceneObject Buy(int priceGrowth) => Padlocked(Giving(Buttons.Primary("confirm.buy")
        .With(new CardPurchase(Panel) { cardObject = card, increaseMult = priceGrowth }))
        .Selling("Card", Assets.Sounds.Purchase));

    public SceneObject Upgrade() => Padlocked(Buttons.Primary("confirm.upgrade")
        .With(new CardUpgrade(Panel) { cardObject = card, upgradePrice = Assets.Prices.Upgrade })
        .Selling("Upgrade", Assets.Sounds.CardUpgrade));

    public SceneObject Remove() => Padlocked(Buttons.Danger("confirm.remove")
        .With(new CardRemove(Panel)
        {
            cardObject = card,
            removePrice = Assets.Prices.Remove,
            pocket = Assets.Piles.Pocket,
        })
        .Selling("Remove", Assets.Sounds.CardExhaust));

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

    /// <summary>Padlocks and dims a paying button, as its price is, while the purse cannot pay that price.</summary>
    /// <remarks>It stays a button that can be pressed, so that the service itself says why it refuses.</remarks>
    private SceneObject Padlocked(SceneObject button)
    {
        var face = button.Child("Face");
        var padlock = PriceTag.Padlock(LockSize).At(Anchor.Right, -LockSize / 2 - 22);
        face.WithChildren(padlock);
        return button.With(new OutOfReachMark
        {
            purse = Assets.Run.Gold,
            priceText = price,
            mark = padlock,

            // Only the face and edge dim: the word keeps its colour, so that it stays readable on the darker face.
            parts = [face.Get<Shape>(), button.Child("Edge").Get<Shape>()],
            dimmed = new(0.75f, 0.75f, 0.78f),
        });
    }
}
