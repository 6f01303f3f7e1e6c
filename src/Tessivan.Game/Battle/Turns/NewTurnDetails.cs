namespace Tessivan.Game.Battle.Turns;

/// <summary>The parameter of the new-turn event: which side's turn begins.</summary>
public sealed class NewTurnDetails
{
    public bool isPlayerTurn;
}
