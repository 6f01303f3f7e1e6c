using SkiaSharp;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Rendering;

/// <summary>A component that shows something while it is enabled.</summary>
public abstract class Drawable : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A summary of what <see cref="Draw"/> would paint now, or null to be drawn afresh every frame.</summary>
    internal virtual Look? Look => null;

    /// <summary>A box in drawing space that it paints fully opaque, if it knows of one.</summary>
    internal virtual SKRect SolidBox => default;

    /// <summary>Whether the pointer can stop at it, all else allowing.</summary>
    internal virtual bool CatchesPointer => false;

    /// <summary>The hash of its look and its place when it was last on the screen.</summary>
    internal int LastHash { get; set; }

    /// <summary>Draws in the object's own space.</summary>
    internal abstract void Draw(Painter painter);
}

/// <summary>A hash of every setting that shows, and a box in drawing space that holds all the paint.</summary>
internal readonly record struct Look(int Hash, SKRect Bounds);

/// <summary>Something drawn in the world, at a sorting order of its own.</summary>
public abstract class WorldDrawable : Drawable
{
    /// <summary>Higher orders are drawn on top; equal ones in the order of the scene.</summary>
    public int SortingOrder { get; set; }
}
