using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Menus.Profile.Achievements;

/// <summary>Opens the achievement screen on a tab.</summary>
public sealed class AchievementDisplayButton : CustomButton
{
    public required BoolSO isAchievementScreenOpen;
    public required CSharpEventSO achievementDisplayEvent;
    public required AchievementType type;

    public override void OnClick()
    {
        // The screen reads its tab from the event as it opens.
        achievementDisplayEvent.Raise(type);
        isAchievementScreenOpen.Value = true;
    }
}

/// <summary>Turns the open achievement screen to a tab.</summary>
public sealed class OpenAchievement : CustomButton
{
    public required AchievementType category;
    public required CSharpEventSO achievementDisplayEvent;

    public override void OnClick() => achievementDisplayEvent.Raise(category);
}
