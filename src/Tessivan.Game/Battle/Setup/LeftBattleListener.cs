using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Saving;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Battle.Setup;

/// <summary>Marks the battle as under way, on disk too, once the last step of its set-up has finished.</summary>
public sealed class LeftBattleListener : Component
{
    public required BoolSO leftBattleBeforeFinish;

    /// <summary>What a resume needs besides the statuses: the encounter, the piles, energy and the like.</summary>
    public required SaveableSODatabase savedWithFlag;

    protected override void OnCreate() => leftBattleBeforeFinish.lender.OnEven += MarkLeftBattle;

    protected override void OnDisable() => leftBattleBeforeFinish.lender.OnEven -= MarkLeftBattle;

    // One frame's writes reach the disk together, so the flag never stands beside an earlier battle's record.
    private void MarkLeftBattle()
    {
        leftBattleBeforeFinish.lender.OnEven -= MarkLeftBattle;
        foreach (var asset in savedWithFlag.allItems)
        {
            asset.Save();
        }

        Host.Scenes.FindAll<EntitySetup>().ForEach(entity => entity.Save());
        leftBattleBeforeFinish.SetValueSilently(true);
        leftBattleBeforeFinish.Save();
    }
}
