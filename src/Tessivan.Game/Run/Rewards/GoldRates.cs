using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.Rewards;

/// <summary>A component that knows what a chamber pays.</summary>
public abstract class GoldRates : Component
{
    public required IntSO enemyLevel;
    public required IntSO rewardGoldPerFloor;
    public required IntSO rewardGoldPerEnemyLevel;
    public required IntSO rewardGoldBaseReward;

    protected int GoldFor(int floor, int level) =>
        (floor * rewardGoldPerFloor.Value) + (level * rewardGoldPerEnemyLevel.Value) + rewardGoldBaseReward.Value;

    /// <summary>What a finished run pays for all of its chambers.</summary>
    /// <param name="completed">The states of a won normal chamber, elite and boss, in that order.</param>
    protected int RunGold(ProgressTrackerSO record, ChamberStateSO[] completed, float multiplier)
    {
        int ValueOf(Chamber chamber)
        {
            var level = Array.IndexOf(completed, chamber.StateSo);
            return chamber.isVisited && level >= 0 ? GoldFor(chamber.floor, level) : 0;
        }

        return (int)(record.chambers.Sum(ValueOf) * multiplier);
    }
}
