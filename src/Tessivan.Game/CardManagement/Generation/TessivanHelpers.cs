using Tessivan.Game.CardManagement.CardActions;

namespace Tessivan.Game.CardManagement.Generation;

/// <summary>Questions about card assets.</summary>
public static class TessivanHelpers
{
    /// <summary>Whether any trigger of the card uses that very effect asset.</summary>
    public static bool CardHasBaseAction(CardSO card, BaseCardAction modifier) =>
        Holds(card.useModifiers, modifier) || Holds(card.exhaustModifiers, modifier)
        || Holds(card.drawModifiers, modifier) || Holds(card.discardModifiers, modifier);

    // Asked for every card of the database on every draw, so it does without enumerators.
    private static bool Holds(List<CardAction> entries, BaseCardAction modifier)
    {
        foreach (var entry in entries)
        {
            if (entry.action == modifier)
            {
                return true;
            }
        }

        return false;
    }
}
