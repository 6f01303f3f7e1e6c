/*
 * Keeps active only the page whose AchievementType matches the one carried by the shared event.
 * The event is both the signal and the store of the current tab: Show takes no argument and reads
 * the parameter back from it.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Menus.Profile.Achievements;

/// <summary>Shows the page of the chosen tab.</summary>
public sealed class AchievementGroupShower : Component
{
    public required CSharpEventSO showAchievementEvent;
    public required SceneObject individualAchievementsObj;
    public required SceneObject tieredAchievementsObj;
    public required SceneObject bikeAchievementsObj;
    public required SceneObject unlockedMonstersObj;
    public required SceneObject unlockedCardsObj;

    protected override void OnEnable()
    {
        showAchievementEvent.OnEventRaised += Show;
        // The tab may have been raised before this object was enabled, so the stored one is
        // applied now and not only at the next raise.
        Show();
    }

    protected override void OnDisable() => showAchievementEvent.OnEventRaised -= Show;

    private void Show()
    {
        var tab = showAchievementEvent.GetParam<AchievementType>();
        tieredAchievementsObj.SetActive(tab == AchievementType.Tiered);
        bikeAchievementsObj.SetActive(tab == AchievementType.Bike);
        individualAchievementsObj.SetActive(tab == AchievementType.Individual);
        unlockedMonstersObj.SetActive(tab == AchievementType.UnlockedMonsters);
        unlockedCardsObj.SetActive(tab == AchievementType.UnlockedCards);
    }
}
