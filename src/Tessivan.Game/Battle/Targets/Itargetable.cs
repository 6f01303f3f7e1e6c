using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Battle.Targets;

/// <summary>Something that a card or a monster can aim at.</summary>
public interface Itargetable
{
    event Action<Itargetable>? OnTargetDisappear;
    event Action? OnTargetingStateEntered;
    event Action? OnTargetingStateExited;

    SceneObject SceneObject { get; }

    void RemoveTarget();

    void SetTarget();

    void PrepareForTargeting();

    void EndTargeting();

    void SetFocus();

    void RemoveFocus();
}
