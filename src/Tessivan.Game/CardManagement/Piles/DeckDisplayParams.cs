namespace Tessivan.Game.CardManagement.Piles;

/// <summary>What choosing a card in the pile viewer does.</summary>
public enum CardButtonType
{
    Upgrade,
    Remove,
    Library,
    Undefined,
    Purchase,
    Acquire,
    RetrieveToHand,
    RetrieveToTopOfDeck,
    None,
}

/// <summary>The request that opens the pile viewer.</summary>
public readonly record struct DeckDisplayParams(
    CardButtonType ActionType, List<ICard> Cards, string PileName, CardPileSO? CardPile, bool IsPeekBased);
