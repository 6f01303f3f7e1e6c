using Tessivan.Game.CardManagement;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Shop.Services;

/// <summary>Takes the card out of the pile that a card effect has opened.</summary>
public abstract class CardConfirmFromPile(ConfirmPanel panel) : CardConfirmButton(panel)
{
    /// <summary>How many cards may still be taken.</summary>
    public required IntSO timesToPlayCardFromPile;

    public CSharpEventSO deckDisplayEvent = panel.DeckDisplay;
    public required CSharpEventSO closeDeckDisplayEvent;

    public abstract void OnSubmit(ICard card);

    protected sealed override void Confirm(ICard card)
    {
        OnSubmit(card);
        CloseConfirmPanel();
        CardServices.ContinueRetrieving(card, timesToPlayCardFromPile, deckDisplayEvent, closeDeckDisplayEvent);
    }
}

/// <summary>Puts the card into the hand, free for this turn.</summary>
public sealed class CardRetrieveToHand(ConfirmPanel panel) : CardConfirmFromPile(panel)
{
    public override void OnSubmit(ICard card) => CardServices.RetrieveToHand(card);
}

/// <summary>Puts the card on top of the draw pile.</summary>
public sealed class CardRetrieveToTopOfDeck(ConfirmPanel panel) : CardConfirmFromPile(panel)
{
    public override void OnSubmit(ICard card) => CardServices.RetrieveToTopOfDeck(card);
}
