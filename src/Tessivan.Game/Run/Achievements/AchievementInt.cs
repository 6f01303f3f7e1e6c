using Tessivan.Engine.Localization;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Achievements;

/// <summary>Achieved once, when a counter reaches its threshold.</summary>
public sealed class AchievementInt : AchievementSO
{
    public required int threshold;
    public required IntSO intSO;
    public required LocalizedString template;

    // The best look is kept for the top of the longest ladders.
    private int AchievedLook => achievementsDB.allItems.Length - 2;

    public override bool IsAchieved() => intSO.Value >= threshold;

    public override string GetDescription(bool getNext) => template.Get(threshold);

    public override AchievementTier GetTier() => achievementsDB.GetItem(IsAchieved() ? AchievedLook : 0);

    public override int GetRequirement() => threshold;

    public override int GetCurrent() => intSO.Value;

    public override int GetTotalAchievedTiers() => IsAchieved() ? 1 : 0;

    public override int GetTotalTiers() => 1;

    public override int GetLatestAchievedTierIndex() => IsAchieved() ? AchievedLook : -1;
}
