/*
 * Runs the player's turn: on entry it listens to the card drawer, deals and refills if a new turn
 * is due, and lets the controls play cards. Requests for a target are queued, and each one puts
 * the targeting state on top of this one. When that is removed, Enter runs again and takes the
 * next request, so the newTurn flag is what keeps a re-entry from dealing another hand.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Actions;
using Tessivan.Game.Battle.Targets;

namespace Tessivan.Game.Battle.GameStates;

/// <summary>The player draws, refills energy and plays cards.</summary>
public sealed class StatePlayerTurn(BattleStateController battle, StateMachine machine)
    : State(battle, machine, StateNames.PlayerTurn)
{
    /// <summary>How far a stick must lean to move the selection, narrower than a menu's: the battle's stick.</summary>
    public const float MoveDeadZone = 0.1f;
    private const float SecondsBetweenMoves = 0.2f;

    private readonly Queue<TargetQueuedAction> _targetActions = new();
    private bool _firstRun = true;
    private float _moveAfter;

    public override void Enter()
    {
        base.Enter();
        controller.CardDrawer.QueueTargetRequest += _targetActions.Enqueue;
        controller.CardDrawer.OnRequestTarget += RunNextTargetRequest;
        if (controller.newTurn)
        {
            NewTurn();
        }

        RunNextTargetRequest();
        controller.RefreshEnemies();
        controller.RaiseOnSelectCardStart();
        controller.EndTurnThatWaited();
    }

    public override void Unregister()
    {
        base.Unregister();
        controller.CardDrawer.QueueTargetRequest -= _targetActions.Enqueue;
        controller.CardDrawer.OnRequestTarget -= RunNextTargetRequest;
    }

    public override void Exit()
    {
        base.Exit();
        controller.RaiseOnSelectCardEnd();
    }

    public override void ConnectPlayerControls()
    {
        if (controller.input?.actions is { } actions)
        {
            actions["Move"].Performed += ChangeCard;
            actions["Submit"].Performed += UseCard;
            actions["Draw"].Performed += DrawCard;
        }
    }

    public override void DisconnectPlayerControls()
    {
        if (controller.input?.actions is { } actions)
        {
            actions["Move"].Performed -= ChangeCard;
            actions["Submit"].Performed -= UseCard;
            actions["Draw"].Performed -= DrawCard;
        }
    }

    private void NewTurn()
    {
        // Resuming counts only for the first new turn of this object: the saved hand is dealt back
        // and energy is left as it is. Later turns draw the usual number and fill energy, even if
        // leftBattleBeforeFinish still reads true.
        var isResuming = _firstRun && controller.leftBattleBeforeFinish.Value;
        controller.newTurn = false;
        _firstRun = false;
        if (isResuming)
        {
            controller.CardDrawer.Draw(controller.handPile.cards);
        }
        else
        {
            controller.CardDrawer.Draw(controller.drawPerTurn.Value);
            controller.energy.Value = controller.energy.maxLevel;
        }

        controller.playerTurnActive.Value = true;
    }

    private void RunNextTargetRequest()
    {
        // A request raised after the battle ended would otherwise push targeting over the win or
        // lose state. The request is stored before the push because StateTargeting reads it as it
        // enters.
        if (IsCurrent && _targetActions.TryDequeue(out var request))
        {
            controller.TargetQueuedAction = request;
            stateMachine.AddState(controller.targetingState);
        }
    }

    private void ChangeCard(ActionContext context)
    {
        var x = context.Value.X;
        // Input within 0.2 seconds of the last move is ignored. A lean of -0.6 moves the selection
        // by -1; one of 0.05 does nothing and does not start the wait.
        if (Host.Time.Elapsed >= _moveAfter && Math.Abs(x) >= MoveDeadZone)
        {
            _moveAfter = Host.Time.Elapsed + SecondsBetweenMoves;
            controller.CardDrawer.MoveCardSelection(Math.Sign(x));
        }
    }

    private void UseCard(ActionContext _) => controller.CardDrawer.UseCurrentCard();

    private void DrawCard(ActionContext _) => controller.CardDrawer.Draw(1);
}
