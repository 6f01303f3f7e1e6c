using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Shop.Services;

/// <summary>Takes the card out of the run for a price, and returns to the deck once it has dissolved.</summary>
public sealed class CardRemove(ConfirmPanel panel) : PaidDeckEdit(panel, CardButtonType.Remove)
{
    public required CardPileSO pocket;
    public required IntSO removePrice;

    protected override IntSO Price => removePrice;

    protected override void Edit(ICard card, Action done)
    {
        deck.RemoveCard(card);

        // After a resume the pocket holds its own instance of the deck's card.
        if (pocket.cards.Find(card.IsSimilarTo) is { } pocketed)
        {
            pocket.RemoveCard(pocketed);
        }

        card.Exhaust(done);
    }
}
