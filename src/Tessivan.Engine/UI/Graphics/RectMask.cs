using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.UI.Graphics;

/// <summary>Keeps its object and everything under it from showing, or being hit, outside its rectangle.</summary>
public sealed class RectMask : Component, IDrawScope
{
    private Clip? _clip;

    void IDrawScope.Apply(ref DrawState state)
    {
        // A clip is kept by what was gathered under it, so one seen from another walk is a new one, not a changed one.
        if (_clip is null || _clip.Outer != state.Clip)
        {
            _clip = new Clip(Rect) { Outer = state.Clip };
        }

        state.Clip = _clip;
    }
}
