using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.Rewards;

/// <summary>
/// Counts the gold that a finished run pays for its chambers into the lifetime score as the run ends, so that a gold
/// achievement it reaches shows with the others and a crash on the end panel keeps it.
/// </summary>
public sealed class RunEndScore : GoldRates
{
    public required ProgressTrackerSO progressTrackerSo;
    public required FloatSO gameOverGoldMultiplier;
    public required ChamberStateSO completedElite;
    public required ChamberStateSO completedBoss;
    public required ChamberStateSO completedNormal;
    public required IntSO playerLifetimeScore;

    /// <summary>The score when the run began, moved on with it: the fee is not gold won on the way.</summary>
    public required IntSO lifetimeScoreAtStart;

    protected override void OnEnable()
    {
        var gold = RunGold(
            progressTrackerSo, [completedNormal, completedElite, completedBoss], gameOverGoldMultiplier.Value);
        playerLifetimeScore.Value += gold;
        lifetimeScoreAtStart.Value += gold;
    }
}
