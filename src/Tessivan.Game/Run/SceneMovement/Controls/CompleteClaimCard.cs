/*
 * Ends the card reward by enemy level: 0 returns to the map through BackToMap, any other value
 * opens the power-up stage without a scene change.
 */
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Progress;
using Tessivan.Game.Run.Rewards;

namespace Tessivan.Game.Run.SceneMovement.Controls;

/// <summary>Leaves the card reward: for the power-up offer after an elite or a boss, otherwise for the map.</summary>
public sealed class CompleteClaimCard : SceneChangeButton
{
    public required IntSO enemyLevel;
    public required ChamberChoiceSO chamberChoiceSO;
    public required ProgressTrackerSO progressTrackerSO;
    public required FloatResourceSo playerHealth;
    public required PendingRewardsSO pendingRewards;
    public Action? OnPowerUpRewardAvailable;
    public Action? OnNoPowerUpReward;

    protected override void Leave()
    {
        if (enemyLevel.Value != 0)
        {
            // Reached before the handlers run, so that they already find the later stage, with the
            // card pick kept beside it.
            pendingRewards.Reach(RewardStage.PowerUp);
            OnPowerUpRewardAvailable?.Invoke();
            return;
        }

        OnNoPowerUpReward?.Invoke();
        BackToMap.OnClick(progressTrackerSO, chamberChoiceSO, playerHealth, loadLevelEvent);
    }
}
