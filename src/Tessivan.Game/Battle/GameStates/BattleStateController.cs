using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Actions;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.Battle.Turns;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Play;
using Tessivan.Game.Foundation.Diagnostics;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Routines;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Battle.GameStates;

/// <summary>Runs a battle's turns from its start to its outcome. It sits on the player's object.</summary>
public sealed class BattleStateController : Component
{
    public required CoroutineQueueSO coroutineQueue;
    public required CSharpEventSO onEndPlayerTurn;
    public required CSharpEventSO onBattleStart;
    public required BoolSO leftBattleBeforeFinish;
    public required CardPileSO handPile;
    public required GameEventSO stateTransitionEvent;
    public required CSharpEventSO battleEndParamDidWinEvent;
    public required StringSO currentState;
    public required BoolSO playerTurnActive;
    public required IntResourceSo energy;
    public required IntSO drawPerTurn;
    public required GameEventSO onSelectCardStart;
    public required GameEventSO onSelectCardEnd;
    public required GameEventSO onPlayerTurnReady;
    public required GameEventSO onEnemyTurnReady;
    public required GameEventSO analyticsSendBattleEnd;
    public required CSharpEventSO newTurnEvent;

    private EndGameWatcher? _endGameWatcher;

    public event Action? OnConnectControls;
    public event Action? OnDisconnectControls;
    public event Action<Itargetable>? OnLaunchActionReady;

    public StateMachine stateMachine { get; } = new();
    public StatePlayerTurn playerTurnState { get; private set; } = null!;
    public StateTargeting targetingState { get; private set; } = null!;
    public StateEnemyTurn enemyTurnState { get; private set; } = null!;
    public StateWaiting waitingState { get; private set; } = null!;
    public StateWin winState { get; private set; } = null!;
    public StateLose loseState { get; private set; } = null!;
    public SceneObject player { get; private set; } = null!;
    public ICardDrawer CardDrawer { get; private set; } = null!;
    public PlayerActionInput? input { get; private set; }
    public EnemyTracker? enemyTracker { get; private set; }
    public IEnemy? currentEnemy { get; internal set; }

    /// <summary>The request that the targeting state serves.</summary>
    public TargetQueuedAction? TargetQueuedAction { get; internal set; }

    /// <summary>Whether the next entry of the player's turn begins a new one.</summary>
    public bool newTurn { get; internal set; }

    /// <summary>Whether something outside the battle has taken the controls away.</summary>
    public bool isBusy { get; private set; }

    /// <summary>Whether the player has ended the turn, and the change of side waits for the animations.</summary>
    public bool IsEndingTurn { get; private set; }

    private bool _endTurnWaits;

    public void BeginBattle()
    {
        CustomLog.Log("Beginning battle");
        var playerBody = player.Get<IDamageable>();
        enemyTracker = new EnemyTracker(Host.Scenes.FindAll<Enemy>());
        playerTurnState = new(this, stateMachine);
        targetingState = new(this, stateMachine);
        enemyTurnState = new(this, stateMachine);
        waitingState = new(this, stateMachine);
        winState = new(this, stateMachine);
        loseState = new(this, stateMachine);
        _endGameWatcher = new EndGameWatcher(stateMachine, winState, loseState, enemyTracker, playerBody);
        foreach (var enemy in enemyTracker.Enemies)
        {
            enemy.BroadcastNextAction();
        }

        // A battle that was left just after its last blow is already decided when it is resumed.
        newTurn = true;
        stateMachine.Initialize(
            playerBody.IsDead ? loseState : enemyTracker.Enemies.Count == 0 ? winState : playerTurnState);
        onBattleStart.OnEventRaised -= BeginBattle;
        leftBattleBeforeFinish.lender.Return();
    }

    public void EndTurn()
    {
        if (stateMachine.CurrentState is not StatePlayerTurn || IsEndingTurn)
        {
            return;
        }

        IsEndingTurn = true;
        CardDrawer.DiscardHand();
        coroutineQueue.AddCoroutine(new CustomCoroutine(ProcessEndTurn()));
    }

    /// <summary>Puts back the card that waits for a target, if one does.</summary>
    public void CancelTargeting() => targetingState?.TakeBack();

    public void RefreshEnemies() => enemyTracker?.RefreshEnemies(Host.Scenes.FindAll<Enemy>());

    public void BeginEnemyTurn()
    {
        stateMachine.ChangeState(enemyTurnState);
        onEnemyTurnReady.Raise();
    }

    public void BeginPlayerTurn()
    {
        newTurn = true;
        stateMachine.ChangeState(playerTurnState);
        onPlayerTurnReady.Raise();
    }

    public void LaunchActionOnTarget(Itargetable target) => OnLaunchActionReady?.Invoke(target);

    public void ConnectControls()
    {
        OnConnectControls?.Invoke();
        isBusy = false;
    }

    public void DisconnectControls()
    {
        OnDisconnectControls?.Invoke();
        isBusy = true;
    }

    public void BattleEnd() => analyticsSendBattleEnd.Raise();

    public void RaiseOnSelectCardStart() => onSelectCardStart.Raise();

    public void RaiseOnSelectCardEnd() => onSelectCardEnd.Raise();

    protected override void OnCreate()
    {
        player = Host.Scenes.FindTagged(Teams.Player) ?? throw new InvalidOperationException("There is no player.");
        leftBattleBeforeFinish.lender.Lend();
        CardDrawer = player.Get<ICardDrawer>();
        input = player.Find<PlayerActionInput>();
    }

    protected override void OnEnable()
    {
        onBattleStart.OnEventRaised += BeginBattle;
        onEndPlayerTurn.OnEventRaised += EndTurn;
    }

    protected override void OnDisable()
    {
        onBattleStart.OnEventRaised -= BeginBattle;
        onEndPlayerTurn.OnEventRaised -= EndTurn;
        _endGameWatcher?.Dispose();
        enemyTracker?.Unregister();
        stateMachine.CurrentState?.Unregister();
    }

    /// <summary>Ends the turn that waited for a late card's target, once the player's turn is back on top.</summary>
    internal void EndTurnThatWaited()
    {
        if (_endTurnWaits && playerTurnState.IsCurrent)
        {
            _endTurnWaits = false;
            IsEndingTurn = false;

            // Whatever came back to the hand meanwhile goes the way of the rest, and the change of side queues
            // behind the late card's own animation.
            EndTurn();
        }
    }

    private IEnumerator<Wait> ProcessEndTurn()
    {
        // A card that came late is asking for a target: nothing may tick yet, and the turn ends once it is aimed.
        if (targetingState.IsCurrent)
        {
            _endTurnWaits = true;
            yield break;
        }

        IsEndingTurn = false;
        newTurnEvent.Raise(new NewTurnDetails { isPlayerTurn = false });
        if (playerTurnState.IsCurrent)
        {
            StateTransitionEvent.Raise(stateTransitionEvent, StateTransitionEvent.EnemysTurn);
            BeginEnemyTurn();
        }
    }
}
