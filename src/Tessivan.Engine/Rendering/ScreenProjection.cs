using System.Numerics;

namespace Tessivan.Engine.Rendering;

/// <summary>What a camera saw of the world on the screen at one moment, and where it put a point.</summary>
public readonly struct ScreenProjection
{
    private readonly View _view;
    private readonly Vector2 _screen;

    internal ScreenProjection(View view, Vector2 screen) => (_view, _screen) = (view, screen);

    public Vector2 ToScreen(Vector2 point) => _view.ToScreen(point, _screen);
}
