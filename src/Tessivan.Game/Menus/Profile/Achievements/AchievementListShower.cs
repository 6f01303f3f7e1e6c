/*
 * Builds the rows whenever the object is enabled, so they show the progress of that moment. ListOf
 * picks the list for the configured type, and UIList.Display pairs its achievements with rows
 * whose AchievementDisplay does the filling.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Displays;
using Tessivan.Game.Run.Achievements;

namespace Tessivan.Game.Menus.Profile.Achievements;

/// <summary>Fills its object with a row for each achievement of one list.</summary>
public sealed class AchievementListShower : Component
{
    public required AchievementsDB achievementsDB;
    public required AchievementType achievementType;

    protected override void OnEnable() => UIList.Display(
        ListOf(achievementType),
        Transform, (achievement, row) => row.Get<AchievementDisplay>().UpdateText(achievement));

    /// <summary>
    /// Only three of the tabs have an achievement list; UnlockedMonsters or UnlockedCards throws as
    /// soon as the object is enabled.
    /// </summary>
    private List<AchievementSO> ListOf(AchievementType type) => type switch
    {
        AchievementType.Tiered => achievementsDB.tieredAchievements,
        AchievementType.Bike => achievementsDB.bikeAchievements,
        AchievementType.Individual => achievementsDB.individualAchievements,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
