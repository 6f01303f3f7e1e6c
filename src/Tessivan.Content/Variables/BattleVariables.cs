using Tessivan.Engine.Maths;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Routines;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Variables;

/// <summary>The state and the signals of the battle in play.</summary>
public sealed class BattleVariables
{
    /// <summary>Whether a battle was set up and has not been left properly since.</summary>
    public readonly BoolSO LeftBattleBeforeFinish = new("leftBattleBeforeFinish") { IsSaveable = true };

    public readonly IntResourceSo Energy = new("energy", 3) { IsSaveable = true };
    public readonly IntSO DrawPerTurn = new("drawPerTurn", 5) { IsSaveable = true };

    /// <summary>How many times the next card will play.</summary>
    public readonly IntSO TimesToPlay = new("timesToPlay", 1) { IsSaveable = true };

    /// <summary>Which of the cave's pictures the battle shows, so that a resumed battle looks as it was left.</summary>
    public readonly IntSO Background = new("battleBackground", -1) { IsSaveable = true };

    public readonly IntSO PlayerArmor = new("playerArmor");
    public readonly IntSO TurnCount = new("turnCount");
    public readonly StringSO CurrentState = new("currentState");
    public readonly BoolSO PlayerTurnActive = new("playerTurnActive");
    public readonly ColorSO EntityTint = new("entityTint", Color.White);

    /// <summary>The player's chosen speed, or more while many animations are waiting.</summary>
    public readonly FloatSO Speed = new("battleSpeed", 1);

    /// <summary>Shared by every entity's clips and the end of the turn.</summary>
    public readonly CoroutineQueueSO Queue = new("battleQueue");

    public readonly CSharpEventSO Start = new("battleStart");
    public readonly CSharpEventSO EndPlayerTurn = new("endPlayerTurn");
    public readonly CSharpEventSO NewTurn = new("newTurn");
    public readonly GameEventSO TurnTransition = new("turnTransition");
    public readonly GameEventSO PlayerTurnReady = new("playerTurnReady");
    public readonly GameEventSO EnemyTurnReady = new("enemyTurnReady");
    public readonly GameEventSO SelectCardStart = new("selectCardStart");
    public readonly GameEventSO SelectCardEnd = new("selectCardEnd");
    public readonly GameEventSO AnalyticsBattleEnd = new("analyticsBattleEnd");

    /// <summary>Its parameter is true for a win.</summary>
    public readonly CSharpEventSO End = new("battleEnd");

    /// <summary>Takes off the deck's cards what they gained for this battle alone.</summary>
    public readonly CSharpEventSO Leave = new("battleLeave");
}
