using SkiaSharp;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;

namespace Tessivan.Engine.UI.Graphics;

/// <summary>Something drawn in its object's rectangle, in the order of the scene within its canvas.</summary>
public abstract class Graphic : Drawable
{
    public event Action? PreferredSizeChanged;

    /// <summary>Multiplies the graphic's colours, so that a control can show its state without losing them.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at the rectangle.</summary>
    public bool RaycastTarget
    {
        get;
        set
        {
            field = value;
            NoteSceneChange();
        }
    } = true;

    internal sealed override bool CatchesPointer => RaycastTarget;

    internal sealed override void Draw(Painter painter) => Draw(painter, Rect.ToSkia());

    private protected abstract void Draw(Painter painter, SKRect box);

    private protected void NotifyPreferredSizeChanged() => PreferredSizeChanged?.Invoke();
}
