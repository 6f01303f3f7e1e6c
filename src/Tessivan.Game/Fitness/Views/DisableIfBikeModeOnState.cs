using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Fitness.Views;

/// <summary>Hides objects if bike mode has a given state when this is enabled. It does not follow changes.</summary>
public sealed class DisableIfBikeModeOnState : Component
{
    public required BoolSO bikeModeEnabled;
    public required bool disableIf;
    public required List<SceneObject> objectsToDisable;

    protected override void OnEnable() =>
        objectsToDisable.ForEach(target => target.SetActive(bikeModeEnabled.Value != disableIf));
}
