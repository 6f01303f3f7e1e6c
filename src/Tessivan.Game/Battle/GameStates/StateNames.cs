namespace Tessivan.Game.Battle.GameStates;

/// <summary>What the game-state variable reads in each state of a battle.</summary>
public static class StateNames
{
    public const string PlayerTurn = "GameStates.StatePlayerTurn";
    public const string Targeting = "GameStates.StateTargeting";
    public const string EnemyTurn = "GameStates.StateEnemyTurn";
    public const string Waiting = "GameStates.StateWaiting";
    public const string Win = "GameStates.StateWin";
    public const string Lose = "GameStates.StateLose";
}
