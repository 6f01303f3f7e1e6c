using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;

namespace Tessivan.Game.Run.Shop.Services;

/// <summary>Takes the card into the deck for nothing.</summary>
public sealed class CardAcquire(ConfirmPanel panel) : CardConfirmButton(panel), ICardGiver
{
    public CardPileSO baseDeck = panel.Deck;

    /// <summary>Runs last, once the panel has closed.</summary>
    public Action? onTaken;

    public event Action<ICard>? OnCardAcquired;

    protected override void Confirm(ICard card)
    {
        baseDeck.AddCard(new Card(card));
        OnCardAcquired?.Invoke(new Card(card));
        CloseConfirmPanel();
        onTaken?.Invoke();
    }
}
