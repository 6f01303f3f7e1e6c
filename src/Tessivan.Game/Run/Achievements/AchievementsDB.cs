using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Run.Achievements;

/// <summary>Every achievement, in the three lists that the screens show.</summary>
public sealed class AchievementsDB : DataAsset
{
    public required List<AchievementSO> tieredAchievements;
    public required List<AchievementSO> bikeAchievements;
    public required List<AchievementSO> individualAchievements;

    public IEnumerable<AchievementSO> All => tieredAchievements.Concat(bikeAchievements).Concat(individualAchievements);
}
