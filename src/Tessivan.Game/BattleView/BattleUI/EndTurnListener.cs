/*
 * Sets a shared flag that says whether the player can do nothing more this turn. A change to the
 * hand, energy or turn flag schedules one check, which waits a frame and then joins the coroutine
 * queue. The values are read when the check runs, not when it was prompted.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Routines;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.BattleView.BattleUI;

/// <summary>Works out, once the battle's animations have played, whether the player has nothing left to do.</summary>
public sealed class EndTurnListener : Component
{
    public required CoroutineQueueSO coroutineQueue;
    public required BoolSO eligibleToEndTurn;
    public required BoolSO playerTurnActive;
    public required StringSO currentState;
    public required CardPileSO hand;
    public required IntResourceSo energy;
    public required IntSO cardsToPick;
    public required CardPileSO pocketPile;

    /// <summary>
    /// True from the first prompt until Check runs, so a burst of changes leads to one check.
    /// </summary>
    private bool _startedCoroutine;

    protected override void OnEnable()
    {
        // A flag left set from before a disable would make ScheduleCheck ignore later prompts.
        _startedCoroutine = false;
        hand.OnPileChange += ScheduleCheck;
        energy.OnChange += ScheduleCheck;

        // A resumed turn begins with its hand and energy as they were, so neither changes to prompt a look.
        playerTurnActive.OnChange += ScheduleCheck;
    }

    protected override void OnDisable()
    {
        hand.OnPileChange -= ScheduleCheck;
        energy.OnChange -= ScheduleCheck;
        playerTurnActive.OnChange -= ScheduleCheck;
    }

    private void ScheduleCheck()
    {
        if (!_startedCoroutine)
        {
            _startedCoroutine = true;
            StartRoutine(QueueCheck());
        }
    }

    private IEnumerator<Wait> QueueCheck()
    {
        yield return Wait.NextFrame;
        coroutineQueue.AddCoroutine(new CustomCoroutine(Check(), runOnlyIfLast: true, name: "end turn check"));
    }

    private IEnumerator<Wait> Check()
    {
        // With 1 energy, a usable card costing 2 doesn't prevent eligibility but one costing 1
        // does. An empty hand passes, while cards in the pocket pile block it.
        eligibleToEndTurn.Value = !pocketPile.HasCards
            && !hand.cards.Exists(card => card.hasUseEffect && card.EnergyCost <= energy.Value)
            && cardsToPick.Value == 0
            && playerTurnActive.Value
            && currentState.Value == StateNames.PlayerTurn;
        _startedCoroutine = false;
        yield break;
    }
}
