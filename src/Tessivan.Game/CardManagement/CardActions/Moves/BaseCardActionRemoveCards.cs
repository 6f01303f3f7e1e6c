/*
 * Exhausts the matching hand cards through the drawer, then takes those in the draw and discard
 * piles out directly, before InstantAction completes the launch.
 */
using Tessivan.Game.CardManagement.Piles;

namespace Tessivan.Game.CardManagement.CardActions.Moves;

/// <summary>Takes every card of one tier out of the battle.</summary>
public sealed class BaseCardActionRemoveCards : InstantAction
{
    public required CardTierSO cardTierToRemove;

    protected override void Apply(LaunchDetails launch, LaunchParams numbers)
    {
        Matching(hand).ForEach(card => launch.Drawer.ExhaustSpecificCard(card, processExhaust: true));
        Matching(deck).ForEach(deck.RemoveCard);
        Matching(discard).ForEach(discard.RemoveCard);
    }

    /// <summary>
    /// Builds a new list, so removing cards from the pile does not disturb the loop over them.
    /// </summary>
    private List<ICard> Matching(CardPileSO pile) =>
        [.. pile.cards.Where(card => card.cardSo.cardTierSo == cardTierToRemove).Reverse()];
}
