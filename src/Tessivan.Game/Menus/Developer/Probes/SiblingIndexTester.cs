using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Menus.Developer.Probes;

/// <summary>Moves an object in the drawing order of its siblings.</summary>
public sealed class SiblingIndexTester : Component
{
    public required SceneObject testObject;
    public int siblingIndex;

    public void SetIndex() => testObject.SiblingIndex = siblingIndex;
}
