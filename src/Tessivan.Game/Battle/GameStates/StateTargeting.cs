using Tessivan.Engine.Input.Actions;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.Targets;

namespace Tessivan.Game.Battle.GameStates;

/// <summary>The player chooses the target of a card that was played without one.</summary>
public sealed class StateTargeting(BattleStateController battle, StateMachine machine)
    : State(battle, machine, StateNames.Targeting)
{
    private TargetGetter _enemyTargeter = null!;

    private TargetQueuedAction Request => controller.TargetQueuedAction!;

    public override void Enter()
    {
        base.Enter();
        GatherTargets();
        Request.beforeTargetingAction();
    }

    public override void Exit()
    {
        base.Exit();
        _enemyTargeter.UntargetAll();
    }

    public override void ConnectPlayerControls()
    {
        if (controller.input?.actions is { } actions)
        {
            controller.OnLaunchActionReady += LaunchAction;
            actions["Submit"].Performed += LaunchAction;
            actions["Move"].Performed += ChangeTarget;
        }
    }

    public override void DisconnectPlayerControls()
    {
        if (controller.input?.actions is { } actions)
        {
            controller.OnLaunchActionReady -= LaunchAction;
            actions["Submit"].Performed -= LaunchAction;
            actions["Move"].Performed -= ChangeTarget;
        }
    }

    /// <summary>The player thought better of the card: it goes back to the hand, as a dragged card let go below.</summary>
    public void TakeBack()
    {
        if (IsCurrent)
        {
            Request.cancelTargetingAction?.Invoke();
            stateMachine.RemoveState();
        }
    }

    private void GatherTargets()
    {
        _enemyTargeter = new TargetGetter(TargetFinder.FindLiveTargets(), Request.targetType);
        _enemyTargeter.FocusTarget();
    }

    private void LaunchAction(ActionContext _)
    {
        // The previous card may have killed this target since it was offered; the card would be wasted on it.
        if (_enemyTargeter.CurrentTarget.SceneObject.Get<IDamageable>().IsDead)
        {
            _enemyTargeter.UntargetAll();
            GatherTargets();
        }

        LaunchAction(_enemyTargeter.CurrentTarget);
    }

    private void LaunchAction(Itargetable target)
    {
        Request.afterTargetingAction(target);
        if (IsCurrent)
        {
            stateMachine.RemoveState();
        }
    }

    private void ChangeTarget(ActionContext context)
    {
        if (context.Value.X != 0)
        {
            _enemyTargeter.MoveTarget(Math.Sign(context.Value.X));
        }
    }
}
