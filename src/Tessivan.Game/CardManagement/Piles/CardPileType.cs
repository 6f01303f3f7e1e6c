namespace Tessivan.Game.CardManagement.Piles;

/// <summary>The pile that a new card is added to.</summary>
public enum CardPileType
{
    Hand,
    Draw,
    Discard,
    Exhaust,
    Base,
}
