using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Run.Shop;

/// <summary>Asks the pile viewer to have the player choose a card of the deck.</summary>
internal static class DeckRequests
{
    /// <param name="title">None uses the deck's name.</param>
    public static void Offer(CSharpEventSO deckDisplay, CardPileSO deck, CardButtonType action, string? title = null) =>
        deckDisplay.Raise(new DeckDisplayParams(action, deck.cards, title ?? deck.pileName.Get(), null, false));

    /// <summary>Whether the deck holds a card to choose; the player is told when it does not.</summary>
    public static bool HasChoice(CardPileSO deck, CardButtonType action, GameEventSO notificationEvent)
    {
        var refusal = action switch
        {
            CardButtonType.Remove when !deck.HasCards => "No cards to remove!",
            CardButtonType.Upgrade when !deck.cards.Exists(card => card.Upgradeable) => "No cards to upgrade!",
            _ => null,
        };
        if (refusal is not null)
        {
            NotificationEvent.Raise(notificationEvent, refusal);
        }

        return refusal is null;
    }

    /// <summary>What choosing a card does under the latest request.</summary>
    public static CardButtonType StoredAction(CSharpEventSO deckDisplay) =>
        (deckDisplay.param as DeckDisplayParams?)?.ActionType ?? CardButtonType.None;
}
