/*
 * Dresses the confirm panel each time it is enabled, from two pieces of shared state: the request
 * held in deckDisplayEvent.param and the card last passed to CardClickedEvent. OnEnable turns the
 * request into an action, asks Offer for the matching button, title and price, and applies them.
 * Both must be set before the panel is enabled, since nothing here listens for later changes.
 */
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Shop.Choosing;

/// <summary>Gives the confirm panel the button, title and price of what the card was chosen for.</summary>
public sealed class ConfirmCardPanelManager : Component
{
    /// <summary>
    /// OnEnable shows prices from zero up, so this must stay negative; a price of 0 is still
    /// displayed.
    /// </summary>
    private const int NoPrice = -1;

    public required CSharpEventSO deckDisplayEvent;
    public required SceneObject upgradeButton;
    public required SceneObject removeButton;
    public required SceneObject retrieveToHandButton;
    public required SceneObject retrieveToTopOfDeckButton;
    public required SceneObject acquireButton;
    public required SceneObject purchaseButton;
    public required SceneObject priceText;
    public required SceneObject titleText;
    public required LocalizedString upgradeTitle;
    public required LocalizedString removeTitle;
    public required LocalizedString retrieveToHandTitle;
    public required LocalizedString retrieveToTopOfDeckTitle;
    public required LocalizedString acquireTitle;
    public required LocalizedString purchaseTitle;
    public required LocalizedString detailsTitle;
    public required IntSO upgradePrice;
    public required IntSO removePrice;

    protected override void OnEnable()
    {
        var (button, title, price) = Offer(DeckRequests.StoredAction(deckDisplayEvent));
        SceneObject[] buttons =
        [
            upgradeButton, removeButton, retrieveToHandButton, retrieveToTopOfDeckButton, acquireButton, purchaseButton,
        ];
        // A null button equals none of the six, so an action without its own case hides them all.
        Array.ForEach(buttons, each => each.SetActive(each == button));

        titleText.Get<Label>().Text = title.Get();
        priceText.SetActive(price >= 0);
        // The search includes inactive objects because the line above may just have hidden the
        // price.
        priceText.FindInChildren<Label>(includeInactive: true)?.Text = $"{price}";
    }

    /// <summary>
    /// Upgrade and removal prices come from shared variables, while a purchase takes the clicked
    /// card's own price, or NoPrice when there is no card.
    /// </summary>
    private (SceneObject? Button, LocalizedString Title, int Price) Offer(CardButtonType action) => action switch
    {
        CardButtonType.Upgrade => (upgradeButton, upgradeTitle, upgradePrice.Value),
        CardButtonType.Remove => (removeButton, removeTitle, removePrice.Value),
        CardButtonType.Purchase => (purchaseButton, purchaseTitle, CardClickedEvent.card?.Price ?? NoPrice),
        CardButtonType.Acquire => (acquireButton, acquireTitle, NoPrice),
        CardButtonType.RetrieveToHand => (retrieveToHandButton, retrieveToHandTitle, NoPrice),
        CardButtonType.RetrieveToTopOfDeck => (retrieveToTopOfDeckButton, retrieveToTopOfDeckTitle, NoPrice),
        _ => (null, detailsTitle, NoPrice),
    };
}
