using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Menus.Tutorial;

/// <summary>While enabled, holds a fresh copy of an object, exactly over the original.</summary>
public sealed class ObjectCloner : Component
{
    public required SceneObject objectToClone;

    private SceneObject? _clone;

    protected override void OnEnable()
    {
        _clone = objectToClone.Clone(SceneObject);
        _clone.Transform.Position = objectToClone.Transform.Position;
        _clone.Transform.Rotation = objectToClone.Transform.Rotation;
    }

    protected override void OnDisable() => _clone?.Destroy();
}
