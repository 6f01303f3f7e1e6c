using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Rewards;

namespace Tessivan.Content.Variables;

/// <summary>What a battle pays, and which of the panels after it is open.</summary>
public sealed class RewardVariables
{
    // Power-ups raise these two for the rest of the run.
    public readonly IntSO BaseGold = new("rewardGoldBaseReward", 18) { IsSaveable = true };
    public readonly IntSO GoldPerEnemyLevel = new("rewardGoldPerEnemyLevel", 25) { IsSaveable = true };

    public readonly IntSO GoldPerFloor = new("rewardGoldPerFloor", 7);
    public readonly FloatSO GameOverGoldMultiplier = new("gameOverGoldMultiplier", 0.5f);
    public readonly IntSO TotalGold = new("totalGoldReward");

    public readonly CSharpEventSO CalculateGold = new("calculateGoldReward");
    public readonly CSharpEventSO GoldClaimed = new("goldClaimed");

    public readonly BoolSO GameOver = new("gameOver");
    public readonly BoolSO WinPanel = new("isActiveWinPanel");
    public readonly BoolSO FinalWinPanel = new("isActiveFinalWinPanel");
    public readonly BoolSO LosePanel = new("isActiveLosePanel");
    public readonly BoolSO CardPanel = new("isActiveClaimCardPanel");
    public readonly BoolSO PowerUpPanel = new("isActivePowerUpPanel");

    /// <summary>The panel open after the last win, and what it offers, until the run goes on to the map.</summary>
    public readonly PendingRewardsSO Pending = new()
    {
        Name = "pendingRewards",
        progressTracker = Assets.Run.Record,
        cardDB = new(() => Assets.Cards.Database),
        powerUpDB = new(() => Assets.PowerUps.Database),
        rewardChoices = new(() => Assets.Flow.Choices),
    };
}
