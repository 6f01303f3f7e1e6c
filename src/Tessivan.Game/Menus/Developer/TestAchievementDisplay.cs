using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Menus.Profile.Achievements;

namespace Tessivan.Game.Menus.Developer;

/// <summary>Opens one tab of the achievement screen when it starts.</summary>
public sealed class TestAchievementDisplay : Component
{
    public required CSharpEventSO achievementDisplayEvent;
    public required AchievementType type;

    protected override void OnStart() => achievementDisplayEvent.Raise(type);
}
