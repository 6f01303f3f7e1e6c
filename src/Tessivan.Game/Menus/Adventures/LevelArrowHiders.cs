using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Menus.Adventures;

/// <summary>Hides the way back while the first adventure is selected.</summary>
public sealed class DisableIfNoLessLevels : LevelArrowHider
{
    protected override bool HasSomewhereToGo => adventureLevel.Value > 1;
}

/// <summary>Hides the way on while the last adventure is selected.</summary>
public sealed class DisableIfNoMoreLevels : LevelArrowHider
{
    public required AdventurePlan adventurePlan;

    protected override bool HasSomewhereToGo => adventureLevel.Value < adventurePlan.TotalAdventures;
}

/// <summary>Shows an arrow of the adventure selection only while there is an adventure that way.</summary>
public abstract class LevelArrowHider : Component
{
    public required IntSO adventureLevel;
    public required SceneObject[] objectsToDisable;

    protected abstract bool HasSomewhereToGo { get; }

    public void SetActiveStatus() => Array.ForEach(objectsToDisable, arrow => arrow.SetActive(HasSomewhereToGo));

    protected override void OnEnable()
    {
        adventureLevel.OnChange += SetActiveStatus;
        SetActiveStatus();
    }

    protected override void OnDisable() => adventureLevel.OnChange -= SetActiveStatus;
}
