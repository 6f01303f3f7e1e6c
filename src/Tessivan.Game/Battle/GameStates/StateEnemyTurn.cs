/*
 * Pops monsters until it finds a living one, makes it the current enemy and puts the waiting state
 * on top. Removing that state enters this one afresh, so Enter runs once for each monster that
 * acts and once more to hand back the turn.
 */
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.Turns;

namespace Tessivan.Game.Battle.GameStates;

/// <summary>Sends in the next living monster, and hands the turn back when all have acted.</summary>
public sealed class StateEnemyTurn(BattleStateController battle, StateMachine machine)
    : State(battle, machine, StateNames.EnemyTurn)
{
    public override void Enter()
    {
        base.Enter();
        while (controller.enemyTracker!.Enemies.TryPop(out var enemy))
        {
            controller.currentEnemy = enemy;
            if (!enemy.SceneObject.Get<IDamageable>().IsDead)
            {
                stateMachine.AddState(controller.waitingState);
                return;
            }
        }

        controller.newTurnEvent.Raise(new NewTurnDetails { isPlayerTurn = true });
        // A listener to the new-turn event may have ended the battle, and the player's turn must
        // not begin over its outcome.
        if (IsCurrent)
        {
            StateTransitionEvent.Raise(controller.stateTransitionEvent, StateTransitionEvent.PlayersTurn);
            controller.BeginPlayerTurn();
        }
    }
}
