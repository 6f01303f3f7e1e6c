using Tessivan.Engine.Localization;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Run.Achievements;

/// <summary>A long-term goal, reached in one or several tiers.</summary>
public abstract class AchievementSO : DataAsset
{
    public required LocalizedString achievName;
    public required Sprite icon;
    public required AchievementTierDB achievementsDB;

    public abstract bool IsAchieved();

    /// <summary>Describes the tier to be reached next, or else the one reached last.</summary>
    public abstract string GetDescription(bool getNext);

    public abstract AchievementTier GetTier();

    public abstract int GetRequirement();

    public abstract int GetCurrent();

    public abstract int GetTotalAchievedTiers();

    public abstract int GetTotalTiers();

    /// <summary>-1 while nothing is achieved.</summary>
    public abstract int GetLatestAchievedTierIndex();

    /// <summary>The name, numbered from the second tier on.</summary>
    public string GetName() => GetTotalAchievedTiers() is > 1 and var tiers
        ? $"{achievName.Get()} {Helpers.ConvertToRoman(tiers)}"
        : achievName.Get();
}
