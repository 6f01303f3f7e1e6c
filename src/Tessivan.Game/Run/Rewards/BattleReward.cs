using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.Rewards;

/// <summary>Shows what this battle pays, and whether a power-up comes with it.</summary>
public sealed class BattleReward : GoldRates
{
    public required IntSO moneyRewarded;
    public required ProgressTrackerSO progressTrackerSO;
    public required SceneObject powerUpRewardLine;

    protected override void OnEnable()
    {
        moneyRewarded.Value = GoldFor(progressTrackerSO.GetCurrentFloor(), enemyLevel.Value);
        powerUpRewardLine.SetActive(enemyLevel.Value > 0);
    }
}
