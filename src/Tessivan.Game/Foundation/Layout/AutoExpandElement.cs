using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Layout;

/// <summary>How high a child of a <see cref="CustomVerticalLayout"/> is.</summary>
public sealed class AutoExpandElement : Component
{
    /// <summary>A fixed height; with 0, the child shares the free height.</summary>
    public float setSize;

    public int shareOfScreen = 1;
    public float minSize;
}
