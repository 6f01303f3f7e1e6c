using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.UI.Graphics;

/// <summary>Keeps its object and everything under it from showing, or being hit, outside its rectangle.</summary>
public sealed class RectMask : Component, IDrawScope
{
    private Clip? _clip;

    void IDrawScope.Apply(ref DrawState state)
    {
        _clip ??= new Clip(Rect);
        _clip.Outer = state.Clip;
        state.Clip = _clip;
    }
}
