/*
 * Compares the size of a shared card list with a threshold; the tier queries throw, and so does
 * the inherited GetName, which asks for the tier count.
 */
using Tessivan.Engine.Localization;
using Tessivan.Game.CardManagement;

namespace Tessivan.Game.Run.Achievements;

/// <summary>Achieved when a card list is long enough. It has no tiers, so it cannot be listed or announced.</summary>
public sealed class AchievementCardList : AchievementSO
{
    public required CardSOList cardSOList;
    public required int threshold;
    public required LocalizedString template;

    /// <summary>
    /// Counted afresh on each call, and meeting the threshold is enough: with 10, a list of 10
    /// passes and one of 9 does not.
    /// </summary>
    public override bool IsAchieved() => cardSOList.items.Count >= threshold;

    public override string GetDescription(bool getNext) => throw NoTiers();

    public override AchievementTier GetTier() => throw NoTiers();

    public override int GetRequirement() => throw NoTiers();

    public override int GetCurrent() => throw NoTiers();

    public override int GetTotalAchievedTiers() => throw NoTiers();

    public override int GetTotalTiers() => throw NoTiers();

    public override int GetLatestAchievedTierIndex() => throw NoTiers();

    private static NotImplementedException NoTiers() => new("A card-list achievement only answers IsAchieved.");
}
