using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Rendering;

/// <summary>Marks an object, such as a card's face, whose graphics travel as one and are cheaper drawn so.</summary>
public sealed class RigidGroup : Component, IDrawScope
{
    void IDrawScope.Apply(ref DrawState state) => state.Group = this;
}
