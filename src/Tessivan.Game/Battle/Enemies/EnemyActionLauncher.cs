/*
 * Plays out a monster's turn and works out when it has ended. Each effect takes a loan from the
 * turn's Lender and gives it back once its blows have landed; when the Lender comes out even,
 * FinishTurn closes the turn and picks the next action. AbandonTurn reaches the same ending
 * without waiting for the loans.
 */
using Tessivan.Engine.Animation;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Animation;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.CardManagement.CardActions;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Battle.Enemies;

/// <summary>Launches a monster's action at the player and tells when its turn is over.</summary>
public sealed class EnemyActionLauncher(SceneObject actor, IActionRandomizer actionRandomizer, float turnOverDelay)
{
    private readonly Itargetable? _target = Host.Scenes.FindTagged(Teams.Player)?.Find<Itargetable>();
    private Lender? _turn;

    public event Action? OnActionLaunchedInternal;
    public event Action? OnActionLaunchedComplete;

    public EnemyAction NextAction => actionRandomizer.CurrentAction;

    public void CalculateNextAction() => actionRandomizer.CalculateNextAction();

    public void SetNextAction(EnemyAction action) => actionRandomizer.SetNextAction(action);

    public void LaunchNextAction()
    {
        var turn = _turn = new Lender();
        turn.OnEven += FinishTurn;
        foreach (var effect in NextAction.turnActions)
        {
            Launch(effect, turn);
        }
    }

    /// <summary>Ends a turn under way without waiting for effects that will never land.</summary>
    public void AbandonTurn()
    {
        if (_turn is { } turn)
        {
            turn.Dispose();
            AfterDelay(FinishTurn);
        }
    }

    private void Launch(CardAction effect, Lender turn)
    {
        var hasReported = false;
        // The loan is taken before the launch, so the turn is already held open if the effect
        // reports at once.
        turn.Lend();
        effect.Launch(null, _target, actor, 0, () =>
        {
            // A flurry reports each of its blows, and the turn waits for them all.
            if (hasReported)
            {
                // The first report uses the loan taken above and later ones take their own: three
                // blows make three loans and three returns.
                turn.Lend();
            }

            hasReported = true;
            AfterDelay(ReturnLoan);
        });

        void ReturnLoan()
        {
            // While the actor's animations still have effects to land, this checks again after
            // another delay; an actor without a dispatcher returns the loan straight away.
            if (actor.Find<AnimationDispatcher>() is { HasEffectsToLand: true })
            {
                AfterDelay(ReturnLoan);
            }
            else
            {
                turn.Return();
            }
        }
    }

    private void AfterDelay(Action action) => Tweens.After(turnOverDelay, action);

    private void FinishTurn()
    {
        // Raised before the next action is calculated, so that a turn counter such as
        // EnemyTurnListener is up to date when requirements are checked.
        OnActionLaunchedInternal?.Invoke();
        _turn?.Dispose();
        _turn = null;
        CalculateNextAction();
        OnActionLaunchedComplete?.Invoke();
    }
}
