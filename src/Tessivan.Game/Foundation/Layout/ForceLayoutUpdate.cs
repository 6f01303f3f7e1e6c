using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Layout;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Foundation.Layout;

/// <summary>Lays its object out at once whenever an event asks for it.</summary>
public sealed class ForceLayoutUpdate : Component
{
    public required CSharpEventSO updateLayoutGroup;

    protected override void OnEnable() => updateLayoutGroup.OnEventRaised += RecalculateLayoutGroup;

    protected override void OnDisable() => updateLayoutGroup.OnEventRaised -= RecalculateLayoutGroup;

    private void RecalculateLayoutGroup() => LayoutQueue.RebuildNow(SceneObject);
}
