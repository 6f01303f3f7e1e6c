/*
 * Runs one confirm button for four services, choosing among them each time it is enabled. OnEnable
 * reads the action stored in the deck display request, lets Offer turn it into a type, a label and
 * a price, and picks up the card last clicked. OnClick takes payment where there is a price, then
 * carries out the service. Upgrades and removals end in ReturnToDeck, which offers the deck again
 * for the same action; retrievals go through Retrieve, which carries on with the rest of the
 * opened pile.
 */
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Shop.Choosing;

namespace Tessivan.Game.Run.Shop.Services;

/// <summary>What a <see cref="ConfirmCardSelectionButton"/> does with its card.</summary>
public enum CardSelectionType
{
    Upgrade,
    Remove,
    RetrieveToHand,
    RetrieveToTopOfDeck,
}

/// <summary>One confirm button for upgrades, removals and retrievals, in place of a button for each.</summary>
public sealed class ConfirmCardSelectionButton : CustomButton
{
    public ICard? card;
    public CardSelectionType cardSelectionType;
    public required IntSO money;
    public required GameEventSO notificationEvent;
    public required CSharpEventSO closeDeckDisplayEvent;
    public required GameEventSO enableControls;
    public required GameEventSO disableControls;
    public required CardPileSO deck;
    public required Label buttonTextObject;
    public required Label priceTextObject;
    public required IntSO upgradePrice;
    public required IntSO removePrice;
    public required SceneObject cardPanel;
    public required IntSO timesToPlayCardFromPile;
    public required CSharpEventSO deckDisplayEvent;
    public required LocalizedString upgradeLocalizedString;
    public required LocalizedString removeLocalizedString;
    public required LocalizedString retrieveLocalizedString;
    public required LocalizedString topOfDeckLocalizedString;

    /// <summary>
    /// Points at the upgradePrice or removePrice object itself, so the growth that PayRising writes
    /// shows in the next offer. Null for retrievals, which skips payment and hides the price label.
    /// </summary>
    private IntSO? _relevantPrice;

    public override void OnClick()
    {
        // The order matters: without a card nothing is paid, and without a price PayRising is not
        // called. A refused payment leaves the card in place, so the player can click again.
        if (card is not { } chosen
            || (_relevantPrice is not null && !CardServices.PayRising(_relevantPrice, money, notificationEvent)))
        {
            return;
        }

        // Letting go of the card makes a second click do nothing.
        card = null;
        switch (cardSelectionType)
        {
            case CardSelectionType.Upgrade:
                disableControls.Raise();
                chosen.PermanentUpgrade();
                ReturnToDeck(CardButtonType.Upgrade);
                break;
            case CardSelectionType.Remove:
                deck.RemoveCard(chosen);
                disableControls.Raise();
                // The deck is offered again only from the callback, so the panel stays up and the
                // controls are not given back here until Exhaust reports that it is done.
                chosen.Exhaust(() => ReturnToDeck(CardButtonType.Remove));
                break;
            case CardSelectionType.RetrieveToHand:
                Retrieve(chosen, CardServices.RetrieveToHand);
                break;
            case CardSelectionType.RetrieveToTopOfDeck:
                Retrieve(chosen, CardServices.RetrieveToTopOfDeck);
                break;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Offer throws for an action that it does not know. Clearing the card first and setting it
        // last means that a click then finds no card, instead of serving one left from before.
        card = null;
        (cardSelectionType, var label, _relevantPrice) = Offer(DeckRequests.StoredAction(deckDisplayEvent));
        buttonTextObject.Text = label.Get();
        priceTextObject.Text = _relevantPrice is null ? "" : $"{_relevantPrice.Value} g";
        priceTextObject.SceneObject.SetActive(_relevantPrice is not null);
        card = CardClickedEvent.card;
    }

    private (CardSelectionType Type, LocalizedString Text, IntSO? Price) Offer(CardButtonType action) => action switch
    {
        CardButtonType.Upgrade => (CardSelectionType.Upgrade, upgradeLocalizedString, upgradePrice),
        CardButtonType.Remove => (CardSelectionType.Remove, removeLocalizedString, removePrice),
        CardButtonType.RetrieveToHand => (CardSelectionType.RetrieveToHand, retrieveLocalizedString, null),
        CardButtonType.RetrieveToTopOfDeck => (CardSelectionType.RetrieveToTopOfDeck, topOfDeckLocalizedString, null),
        _ => throw new ArgumentOutOfRangeException(nameof(action), action, null),
    };

    private void ReturnToDeck(CardButtonType action)
    {
        closeDeckDisplayEvent.Raise();
        DeckRequests.Offer(deckDisplayEvent, deck, action);
        enableControls.Raise();
        cardPanel.SetActive(false);
    }

    /// <summary>
    /// Takes the card as an argument because OnClick has already cleared the field. With two takes
    /// left and three other cards in the pile, the viewer is raised again with those three and one
    /// take left; on the last take it is closed.
    /// </summary>
    private void Retrieve(ICard chosen, Action<ICard> move)
    {
        cardPanel.SetActive(false);
        enableControls.Raise();
        move(chosen);
        CardServices.ContinueRetrieving(chosen, timesToPlayCardFromPile, deckDisplayEvent, closeDeckDisplayEvent);
    }
}
