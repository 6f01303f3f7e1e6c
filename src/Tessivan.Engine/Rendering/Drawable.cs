using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Rendering;

/// <summary>A component that shows something while it is enabled.</summary>
public abstract class Drawable : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Draws in the object's own space.</summary>
    internal abstract void Draw(Painter painter);
}

/// <summary>Something drawn in the world, at a sorting order of its own.</summary>
public abstract class WorldDrawable : Drawable
{
    /// <summary>Higher orders are drawn on top; equal ones in the order of the scene.</summary>
    public int SortingOrder { get; set; }
}
