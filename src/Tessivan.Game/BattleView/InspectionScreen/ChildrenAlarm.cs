using Tessivan.Engine.Scenes;

namespace Tessivan.Game.BattleView.InspectionScreen;

/// <summary>Wakes all of its children when enabled, so that a list which hid itself gets to look again.</summary>
public sealed class ChildrenAlarm : Component
{
    protected override void OnEnable() => SceneObject.SetChildrenActive(true);
}
