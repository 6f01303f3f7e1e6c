namespace Tessivan.Game.Menus.Profile.Achievements;

/// <summary>A tab of the achievement screen.</summary>
public enum AchievementType
{
    Tiered = 0,
    Bike = 1,
    Individual = 2,
    UnlockedMonsters = 3,
    UnlockedCards = 4,
}
