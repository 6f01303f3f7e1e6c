using System.Numerics;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.UI.Graphics;

/// <summary>Scales the canvas on its object so that a layout made for one resolution suits any screen.</summary>
public sealed class CanvasScaler : Component
{
    private Canvas? _canvas;

    // Every canvas below asks for the factor in every frame, and the screen is nearly always the one before.
    private (Vector2 Screen, Vector2 Reference, float Match, float Factor) _last;

    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            _canvas?.Fit();
        }
    } = new(2600, 1458);

    /// <summary>From 0, which keeps the reference width, to 1, which keeps the reference height.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            _canvas?.Fit();
        }
    } = 0.5f;

    // Ratios blend by their logarithms, so that half the width and twice the height cancel out.
    internal float ScaleFactorFor(Vector2 screen)
    {
        if (_last.Screen != screen || _last.Reference != ReferenceResolution || _last.Match != Match)
        {
            var factor = MathF.Pow(screen.X / ReferenceResolution.X, 1 - Match)
                * MathF.Pow(screen.Y / ReferenceResolution.Y, Match);
            _last = (screen, ReferenceResolution, Match, factor);
        }

        return _last.Factor;
    }

    protected internal override void OnCreate() => _canvas = Find<Canvas>();
}
