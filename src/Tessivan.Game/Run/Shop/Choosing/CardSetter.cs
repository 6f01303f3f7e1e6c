using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Run.Shop.Choosing;

/// <summary>Shows the chosen card on the confirm panel, with a preview when it is to be upgraded.</summary>
public sealed class CardSetter : Component
{
    public required CSharpEventSO deckDisplayEvent;
    public required CardData cardData;

    protected override void OnEnable()
    {
        if (CardClickedEvent.card is { } card)
        {
            cardData.SetCard(card, DeckRequests.StoredAction(deckDisplayEvent) == CardButtonType.Upgrade);
        }
    }

    protected override void OnDisable() => cardData.ClearCard();
}
