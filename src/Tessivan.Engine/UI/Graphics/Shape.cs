using System.Numerics;
using SkiaSharp;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;

namespace Tessivan.Engine.UI.Graphics;

/// <summary>An image cut from plain paper, sharp at any size. A sprite, if it has one, lies on top.</summary>
public sealed class Shape : Image
{
    private SKShader? _shader;
    private (SKRect Box, SKColor From, SKColor To, GradientKind Kind) _shaderFor;

    public ShapeKind Kind { get; set; }

    /// <summary>Anything above half the shorter side gives fully round ends.</summary>
    public float CornerRadius { get; set; }

    /// <summary>The width of a border inside the edge of a rectangle or an ellipse.</summary>
    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; } = Color.Black;

    public Gradient? Gradient { get; set; }

    /// <summary>The shadow or glow under a rectangle or an ellipse.</summary>
    public Shadow? Shadow { get; set; }

    /// <summary>How far the edge of a rectangle or an ellipse is blurred, making the shape itself a glow.</summary>
    public float Softness { get; set; }

    public float RingWidth { get; set; } = 10;

    /// <summary>Where a ring begins, in degrees counter-clockwise from the right.</summary>
    public float StartAngle { get; set; } = 90;

    /// <summary>How far a ring runs, in degrees counter-clockwise. A radial fill shows a share of it.</summary>
    public float SweepAngle { get; set; } = -360;

    internal override Look? Look
    {
        get
        {
            var (hash, bounds) = base.Look!.Value;
            hash = HashCode.Combine(hash, Kind, CornerRadius, BorderWidth, BorderColor, Gradient, Shadow, Softness);
            hash = HashCode.Combine(hash, RingWidth, StartAngle, SweepAngle);

            // The blur of an ellipse stretches with it.
            var shorterSide = Math.Max(1, Math.Min(Rect.Width, Rect.Height));
            var stretch = Kind == ShapeKind.Ellipse ? Rect.Size / shorterSide : Vector2.One;
            var reach = (stretch * Math.Max(Softness, Shadow?.Blur ?? 0)) + Vector2.Abs(Shadow?.Offset ?? default);
            return new Look(hash, SKRect.Inflate(bounds, reach.X, reach.Y));
        }
    }

    internal override SKRect SolidBox
    {
        get
        {
            var isSolid = Kind == ShapeKind.Rectangle && (Color * Tint).A >= 1 && Gradient is not { EndColor.A: < 1 }
                && Softness <= 0 && Fill == FillMode.None;

            // A rounded corner cuts less than a third of its radius into the diagonal.
            var inset = (CornerRadius / 3) + BorderWidth;
            return isSolid ? SKRect.Inflate(Rect.ToSkia(), -inset, -inset) : default;
        }
    }

    private protected override bool ClipsToFill => base.ClipsToFill && !FillsAlongRing;

    private bool FillsAlongRing => Kind == ShapeKind.Ring && Fill == FillMode.Radial;

    protected internal override void OnDestroy()
    {
        base.OnDestroy();
        _shader?.Dispose();
    }

    private protected override void DrawWhole(Painter painter, SKRect box)
    {
        if (Kind == ShapeKind.Ring)
        {
            DrawRing(painter, box);
        }
        else
        {
            DrawSheet(painter, box);
        }

        if (Sprite is not null)
        {
            painter.DrawSprite(Sprite, SpriteBox(box), Tint);
        }
    }

    private void DrawRing(Painter painter, SKRect box)
    {
        var sweep = SweepAngle * (FillsAlongRing ? FillAmount : 1);
        var start = FillsAlongRing && FillReversed ? StartAngle + SweepAngle - sweep : StartAngle;
        var middle = SKRect.Inflate(box, -RingWidth / 2, -RingWidth / 2);
        var paint = painter.Stroke(Color * Tint, RingWidth);
        if (Math.Abs(sweep) >= 360)
        {
            painter.Canvas.DrawOval(middle, paint);
        }
        else
        {
            painter.Canvas.DrawArc(middle, -start, -sweep, useCenter: false, paint);
        }
    }

    private void DrawSheet(Painter painter, SKRect box)
    {
        var color = Color * Tint;
        var radius = Math.Min(CornerRadius, Math.Min(box.Width, box.Height) / 2);
        if (Shadow is { } shadow)
        {
            var under = box;
            under.Offset(shadow.Offset.ToSkia());
            var isCovered = color.A * painter.Alpha >= 1 && Gradient is not { EndColor.A: < 1 } && Softness <= 0
                && shadow.Offset.Length() <= shadow.Blur;
            DrawSoft(painter, under, radius, shadow.Blur, shadow.Color with { A = shadow.Color.A * Tint.A }, isCovered);
        }

        var border = BorderColor * Tint;
        if (Softness > 0)
        {
            DrawSoft(painter, box, radius, Softness, color, isCovered: false);
        }
        else if (color.A > 0 || Gradient is not null)
        {
            // Stopping under a solid border keeps the fill from fringing its outer edge.
            var inset = border.A >= 1 ? BorderWidth / 2 : 0;
            var paint = Gradient is { } gradient
                ? painter.Fill(Color.White, ShaderFor(box, color, gradient))
                : painter.Fill(color);
            DrawOutline(painter.Canvas, box, radius, inset, paint);
        }

        if (BorderWidth > 0 && border.A > 0)
        {
            var paint = painter.Stroke(border, BorderWidth, join: SKStrokeJoin.Miter);
            DrawOutline(painter.Canvas, box, radius, BorderWidth / 2, paint);
        }
    }

    private void DrawOutline(SKCanvas canvas, SKRect box, float radius, float inset, SKPaint paint)
    {
        box.Inflate(-inset, -inset);
        if (Kind == ShapeKind.Ellipse)
        {
            canvas.DrawOval(box, paint);
        }
        else
        {
            canvas.DrawRoundRect(box, Math.Max(0, radius - inset), Math.Max(0, radius - inset), paint);
        }
    }

    private void DrawSoft(Painter painter, SKRect box, float radius, float blur, Color color, bool isCovered)
    {
        if (color.A <= 0)
        {
            return;
        }

        if (blur <= 0)
        {
            DrawOutline(painter.Canvas, box, radius, 0, painter.Fill(color));
        }
        else if (Kind == ShapeKind.Ellipse)
        {
            SoftPatch.DrawEllipse(painter, box, blur, color);
        }
        else
        {
            SoftPatch.DrawRectangle(painter, box, radius, blur, color, hollow: isCovered);
        }
    }

    private SKShader ShaderFor(SKRect box, Color color, Gradient gradient)
    {
        var wanted = (box, From: color.ToSkia(), To: (gradient.EndColor * Tint).ToSkia(), gradient.Kind);
        if (_shader is null || _shaderFor != wanted)
        {
            SKColor[] colors = [wanted.From, wanted.To];
            var unitToBox = SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
            var end = gradient.Kind == GradientKind.Vertical ? new SKPoint(0, 1) : new SKPoint(1, 0);
            _shader?.Dispose();
            _shaderFor = wanted;
            _shader = gradient.Kind == GradientKind.Radial
                ? SKShader.CreateRadialGradient(new(0.5f, 0.5f), 0.5f, colors, null, SKShaderTileMode.Clamp, unitToBox)
                : SKShader.CreateLinearGradient(default, end, colors, null, SKShaderTileMode.Clamp, unitToBox);
        }

        return _shader;
    }
}
