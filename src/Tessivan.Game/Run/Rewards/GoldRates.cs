using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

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
}
