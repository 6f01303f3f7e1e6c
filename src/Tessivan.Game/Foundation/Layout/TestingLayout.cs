/*
 * Measures as an ordinary column, then overrides its own width with a pixel width converted to
 * canvas units.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Engine.UI.Layout;

namespace Tessivan.Game.Foundation.Layout;

/// <summary>A column whose width is clamped to the screen.</summary>
public sealed class TestingLayout : ColumnLayout
{
    public int _sidePadding = 71;
    public int _maxWidth = 800;

    public override void MeasureHorizontal()
    {
        base.MeasureHorizontal();
        // A screen 1000 pixels wide gives min(800, 1000 - 142) = 800 pixels, which is 400 units at
        // a scale of 2.
        Rect.Width = Math.Min(_maxWidth, Host.Screen.Width - 2 * _sidePadding) / GetScaler();
    }

    private float GetScaler()
    {
        var scaler = FindInParents<CanvasScaler>()
            ?? throw new InvalidOperationException($"{SceneObject} has no scaler.");
        var ratio = new Vector2(Host.Screen.Width, Host.Screen.Height) / scaler.ReferenceResolution;
        // A Match of 0 takes the width ratio alone, 1 the height ratio.
        return float.Lerp(ratio.X, ratio.Y, scaler.Match);
    }
}
