using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Enablers;

/// <summary>Shows or hides objects when a flag changes. Until then they stay as they were authored.</summary>
public sealed class ObjectEnabler : Component
{
    public required BoolSO isActiveStatus;
    public required SceneObject[] objectsToEnable;

    protected override void OnEnable() => isActiveStatus.OnChange += EnableObjects;

    protected override void OnDisable() => isActiveStatus.OnChange -= EnableObjects;

    private void EnableObjects() => Array.ForEach(objectsToEnable, target => target.SetActive(isActiveStatus.Value));
}
