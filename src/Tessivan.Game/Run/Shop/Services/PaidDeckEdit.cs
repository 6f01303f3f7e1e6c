using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Shop.Services;

/// <summary>Changes a card of the deck for a price that grows with each change, then offers the deck again.</summary>
/// <param name="action">What the deck is offered for again.</param>
public abstract class PaidDeckEdit(ConfirmPanel panel, CardButtonType action) : CardConfirmButton(panel), IPurchasable
{
    public CardPileSO deck = panel.Deck;
    public CSharpEventSO deckDisplayEvent = panel.DeckDisplay;
    public IntSO playerPurse = panel.Purse;
    public GameEventSO notificationEvent = panel.Notification;

    public event Action<int>? OnPurchaseSuccess;

    /// <summary>The shared price, which every change raises.</summary>
    protected abstract IntSO Price { get; }

    protected sealed override void Confirm(ICard card)
    {
        if (CardServices.PayRising(Price, playerPurse, notificationEvent, OnPurchaseSuccess))
        {
            Edit(card, ReturnToDeck);
        }
        else
        {
            CloseConfirmPanel();
        }
    }

    /// <summary>Changes the paid-for card, and then runs <paramref name="done"/>.</summary>
    protected abstract void Edit(ICard card, Action done);

    private void ReturnToDeck()
    {
        CloseConfirmPanel();
        DeckRequests.Offer(deckDisplayEvent, deck, action);
    }
}
