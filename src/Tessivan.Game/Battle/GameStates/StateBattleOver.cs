using Tessivan.Engine.Animation;

namespace Tessivan.Game.Battle.GameStates;

/// <summary>Lets the last blow be seen, then hands the outcome to the run, unless another outcome took over.</summary>
public abstract class StateBattleOver(BattleStateController battle, StateMachine machine, string name, bool didWin)
    : State(battle, machine, name)
{
    private const float SecondsBeforeEnd = 1;

    public bool IsAnnounced { get; private set; }

    public override void Enter()
    {
        base.Enter();
        Tweens.After(SecondsBeforeEnd, ProcessEnd);
    }

    private void ProcessEnd()
    {
        if (IsCurrent)
        {
            IsAnnounced = true;
            controller.BattleEnd();
            controller.battleEndParamDidWinEvent.Raise(didWin);
            controller.CardDrawer.DiscardHand();
        }
    }
}

/// <summary>The last monster has died.</summary>
public sealed class StateWin(BattleStateController battle, StateMachine machine)
    : StateBattleOver(battle, machine, StateNames.Win, didWin: true);

/// <summary>The player has died.</summary>
public sealed class StateLose(BattleStateController battle, StateMachine machine)
    : StateBattleOver(battle, machine, StateNames.Lose, didWin: false);
