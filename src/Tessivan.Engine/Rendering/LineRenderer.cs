using System.Numerics;
using SkiaSharp;
using Tessivan.Engine.Maths;

namespace Tessivan.Engine.Rendering;

/// <summary>The ink of a line. With a dash and a gap, in the line's own units, it is dashed.</summary>
public sealed record LineStyle(Color Color, float Dash = 0, float Gap = 0)
{
    public static LineStyle Solid { get; } = new(Color.White);
}

/// <summary>Draws straight strokes through a list of points, in its style's colour multiplied by its own.</summary>
public sealed class LineRenderer : WorldDrawable
{
    private const int MostDashes = 1000;

    public Vector2[] Points { get; set; } = [];

    public float Width { get; set; } = 0.1f;

    /// <summary>Whether the points are in the world rather than in the object's own space.</summary>
    public bool UseWorldSpace { get; set; }

    public LineStyle Style { get; set; } = LineStyle.Solid;

    public void SetPoint(int index, Vector2 point) => Points[index] = point;

    internal override void Draw(Painter painter)
    {
        if (UseWorldSpace)
        {
            painter.Enter(Matrix3x2.Identity);
        }

        var paint = painter.Stroke(Color * Style.Color, Width, SKStrokeCap.Round);
        for (var i = 1; i < Points.Length; i++)
        {
            DrawStroke(painter.Canvas, Points[i - 1], Points[i], paint);
        }
    }

    private void DrawStroke(SKCanvas canvas, Vector2 from, Vector2 to, SKPaint paint)
    {
        var length = Vector2.Distance(from, to);
        if (Style.Dash <= 0 || Style.Gap <= 0 || length <= Style.Dash)
        {
            canvas.DrawLine(from.ToSkia(), to.ToSkia(), paint);
            return;
        }

        // The gaps give a little so that the stroke begins and ends with a whole dash.
        var gaps = (int)Math.Clamp(MathF.Round((length - Style.Dash) / (Style.Dash + Style.Gap)), 1, MostDashes);
        var dash = (to - from) / length * Style.Dash;
        for (var i = 0; i <= gaps; i++)
        {
            var start = Vector2.Lerp(from, to - dash, (float)i / gaps);
            canvas.DrawLine(start.ToSkia(), (start + dash).ToSkia(), paint);
        }
    }
}
