using Tessivan.Game.CardManagement.CardActions;

namespace Tessivan.Game.CardManagement.Generation;

/// <summary>Questions about card assets.</summary>
public static class TessivanHelpers
{
    /// <summary>Whether any trigger of the card uses that very effect asset.</summary>
    public static bool CardHasBaseAction(CardSO card, BaseCardAction modifier) =>
        card.AllEntries.Any(entry => entry.action == modifier);
}
