/*
 * Fills totalGoldReward when calculateGoldReward is raised while the component is enabled,
 * choosing between the inherited RunGold and GoldFor by gameOver.
 */
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.Rewards;

/// <summary>Works out the gold for the battle just won or, when the run is over, for all of its chambers.</summary>
public sealed class SetGoldReward : GoldRates
{
    public required CSharpEventSO calculateGoldReward;
    public required ProgressTrackerSO progressTrackerSo;
    public required FloatSO gameOverGoldMultiplier;
    public required ChamberStateSO completedElite;
    public required ChamberStateSO completedBoss;
    public required ChamberStateSO completedNormal;
    public required IntSO totalGoldReward;
    public required BoolSO gameOver;

    public void CalculateGold()
    {
        // Unsubscribing first limits the event to one calculation per enabling: a second raise
        // leaves the total alone until OnEnable subscribes again.
        calculateGoldReward.OnEventRaised -= CalculateGold;
        totalGoldReward.Value = gameOver.Value
            ? RunGold(progressTrackerSo, [completedNormal, completedElite, completedBoss], gameOverGoldMultiplier.Value)
            : GoldFor(progressTrackerSo.GetCurrentFloor(), enemyLevel.Value);
    }

    protected override void OnEnable() => calculateGoldReward.OnEventRaised += CalculateGold;

    /// <summary>
    /// If CalculateGold has already run, the handler is gone and this removal does nothing.
    /// </summary>
    protected override void OnDisable() => calculateGoldReward.OnEventRaised -= CalculateGold;
}
