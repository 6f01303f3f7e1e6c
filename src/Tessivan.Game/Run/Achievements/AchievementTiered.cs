/*
 * Turns a counter and a list of thresholds into tiers. The index of the last threshold reached is
 * worked out afresh on each call, and the tier count, next tier, look and descriptions follow from
 * it. Thresholds must not be empty and must run from easiest to hardest, so they fall when lower
 * is better.
 */
using Tessivan.Engine.Localization;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Achievements;

/// <summary>A ladder of thresholds that a counter climbs, or descends when lower is better.</summary>
public sealed class AchievementTiered : AchievementSO
{
    public required List<int> thresholds;
    public required IntSO intSO;
    public required LocalizedString description;
    public bool lowerIsBetter;

    public override bool IsAchieved() => IsReached(thresholds[0]);

    /// <summary>
    /// With getNext false, at least one tier must be reached, since index -1 would throw.
    /// </summary>
    public override string GetDescription(bool getNext) =>
        description.Get(thresholds[getNext ? GetNextTierIndex() : GetLatestAchievedTierIndex()]);

    public override AchievementTier GetTier()
    {
        if (!IsAchieved())
        {
            return achievementsDB.GetItem(0);
        }

        // A short ladder ends one below the best look.
        var spareLooks = achievementsDB.allItems.Length - thresholds.Count;
        // With 6 looks and 3 thresholds, 3 are spare and the tiers use looks 2 to 4; with 5
        // thresholds, they use 1 to 5.
        var firstLook = spareLooks > 1 ? spareLooks - 1 : spareLooks;
        return achievementsDB.GetItem(firstLook + GetLatestAchievedTierIndex());
    }

    public override int GetRequirement() => thresholds[GetNextTierIndex()];

    public override int GetCurrent() => intSO.Value;

    public override int GetTotalAchievedTiers() => GetLatestAchievedTierIndex() + 1;

    public override int GetTotalTiers() => thresholds.Count;

    public override int GetLatestAchievedTierIndex() => thresholds.FindLastIndex(IsReached);

    /// <summary>The tier being worked towards; the last one once all are reached.</summary>
    public int GetNextTierIndex() => Math.Min(GetLatestAchievedTierIndex() + 1, thresholds.Count - 1);

    public float GetProgressToNextTier()
    {
        if (lowerIsBetter)
        {
            return 0;
        }

        // Measured from zero, not from the previous tier: 15 on the way from 10 to 20 gives 0.75.
        return GetTotalAchievedTiers() == thresholds.Count ? 1 : (float)intSO.Value / GetRequirement();
    }

    private bool IsReached(int threshold) => lowerIsBetter ? intSO.Value <= threshold : intSO.Value >= threshold;
}
