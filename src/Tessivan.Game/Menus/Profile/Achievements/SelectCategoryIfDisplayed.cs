/*
 * Switches an object on while the tab stored in the shared event equals its own category. It
 * checks once on enabling, since the tab may have been raised earlier, and again at each raise
 * until disabled.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Menus.Profile.Achievements;

/// <summary>Marks a tab's button while its page is on show.</summary>
public sealed class SelectCategoryIfDisplayed : Component
{
    public required AchievementType category;
    public required CSharpEventSO achievementDisplayEvent;
    public required SceneObject selectedState;

    protected override void OnEnable()
    {
        achievementDisplayEvent.OnEventRaised += Mark;
        Mark();
    }

    protected override void OnDisable() => achievementDisplayEvent.OnEventRaised -= Mark;

    private void Mark() => selectedState.SetActive(achievementDisplayEvent.GetParam<AchievementType>() == category);
}
