using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Battle.Setup;

/// <summary>A part of a battle's set-up: the battle is not marked as under way until every one has started.</summary>
public abstract class BattleSetupStep : Component
{
    /// <summary>True during set-up when the battle being opened was interrupted. Its lender is the latch.</summary>
    public required BoolSO leftBattleBeforeFinish;

    protected bool IsResuming => leftBattleBeforeFinish.Value;

    protected override void OnCreate() => leftBattleBeforeFinish.lender.Lend();

    protected sealed override void OnStart()
    {
        try
        {
            FinishSetup();
        }
        finally
        {
            leftBattleBeforeFinish.lender.Return();
        }
    }

    /// <summary>Runs when the component starts, just before it returns its loan.</summary>
    protected virtual void FinishSetup()
    {
    }
}
