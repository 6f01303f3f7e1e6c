/*
 * Connects a monster's action launcher to the rest of the battle. OnCreate builds the launcher
 * from the monster's data and finds its body, and OnEnable then subscribes to both, so creation
 * must come first. LaunchAction only starts a turn; its end arrives later through the launcher's
 * events, which are passed on as OnActionLaunched and then OnTurnOver. The launcher picks the
 * following action between those two, without announcing it, so OnNextActionReady is raised only
 * by the broadcast methods here.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.Turns;
using Tessivan.Game.CardManagement.CardActions;
using Tessivan.Game.Foundation.Diagnostics;

namespace Tessivan.Game.Battle.Enemies;

/// <summary>A monster's mind: chooses its next action, announces it and carries it out.</summary>
public sealed class Enemy : Component, IEnemy
{
    public float postAttackDelaySecs = 1;

    private IDamageable _health = null!;
    private EnemyActionLauncher _actionLauncher = null!;

    public event Action? OnActionLaunched;
    public event Action? OnTurnOver;
    public event Action<EnemyAction>? OnNextActionReady;

    public EnemySO enemySO { get; private set; } = null!;

    public EnemyAction NextAction => _actionLauncher.NextAction;

    public bool IsDead => _health.IsDead;

    public void LaunchAction()
    {
        CustomLog.Log($"{enemySO.enemyName.Get()} launching action");
        _actionLauncher.LaunchNextAction();
    }

    public void CalculateNextAction()
    {
        _actionLauncher.CalculateNextAction();
        BroadcastNextAction();
    }

    /// <summary>Forces the next action; the monster's own cycles go on afterwards from where they stood.</summary>
    public void SetNextAction(EnemyAction action)
    {
        _actionLauncher.SetNextAction(action);
        BroadcastNextAction();
    }

    public void SetNextAction(List<CardAction> turnActions) => SetNextAction(new EnemyAction(turnActions));

    public void BroadcastNextAction() => OnNextActionReady?.Invoke(NextAction);

    public void BroadcastNextActionIfPlayerTurn()
    {
        // A dead monster has no intent to show, and outside the player's turn the announcement is
        // skipped, not postponed.
        if (StateTransitionEvent.IsTurnOf(Teams.Player) && !IsDead)
        {
            BroadcastNextAction();
        }
    }

    protected override void OnCreate()
    {
        enemySO = Get<EntityData>().enemySO ?? throw new InvalidOperationException("An enemy needs a monster to be.");
        var randomizer = new ActionRandomizer(enemySO.actions, Get<EntityVariableProvider>());
        // The delay is passed by value, so a change to postAttackDelaySecs after creation does not
        // reach the launcher.
        _actionLauncher = new EnemyActionLauncher(SceneObject, randomizer, postAttackDelaySecs);
        _health = Get<IDamageable>();
    }

    protected override void OnEnable()
    {
        _actionLauncher.OnActionLaunchedInternal += RaiseActionLaunched;
        _actionLauncher.OnActionLaunchedComplete += RaiseTurnOver;
        // Dying in mid-turn still has to end the turn; with no turn under way, AbandonTurn does
        // nothing.
        _health.OnDeath += AbandonTurn;
    }

    protected override void OnDisable()
    {
        _actionLauncher.OnActionLaunchedInternal -= RaiseActionLaunched;
        _actionLauncher.OnActionLaunchedComplete -= RaiseTurnOver;
        _health.OnDeath -= AbandonTurn;
    }

    private void RaiseActionLaunched() => OnActionLaunched?.Invoke();

    private void RaiseTurnOver() => OnTurnOver?.Invoke();

    private void AbandonTurn(IDamageable _) => _actionLauncher.AbandonTurn();
}
