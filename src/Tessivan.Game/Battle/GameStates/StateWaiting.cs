/*
 * Lets the controller's current enemy act, and removes itself when that enemy reports its turn
 * over.
 */
namespace Tessivan.Game.Battle.GameStates;

/// <summary>One monster acts.</summary>
public sealed class StateWaiting(BattleStateController battle, StateMachine machine)
    : State(battle, machine, StateNames.Waiting)
{
    public override void Enter()
    {
        base.Enter();
        // Subscribed before the launch, since an action that finished at once would otherwise end
        // unheard.
        controller.currentEnemy!.OnTurnOver += EndWait;
        controller.currentEnemy.LaunchAction();
    }

    public override void Unregister()
    {
        base.Unregister();
        controller.currentEnemy!.OnTurnOver -= EndWait;
    }

    private void EndWait() => stateMachine.RemoveState();
}
