/*
 * Draws a sprite or a block of colour, uncovering it by clipping rather than by squeezing it. Draw
 * skips whatever would show nothing, clips the canvas to the filled part if ClipsToFill says so,
 * and leaves the picture itself to DrawWhole; subclasses can override both. Look condenses the
 * same settings into a hash, so a new setting that alters the picture belongs there too.
 */
using System.Numerics;
using SkiaSharp;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Rendering.Artwork;

namespace Tessivan.Engine.UI.Graphics;

/// <summary>How an image is uncovered: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMode
{
    /// <summary>
    /// Shows everything and ignores FillAmount, even at 0.
    /// </summary>
    None,
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>A sprite stretched over its rectangle, or else a plain block of colour; it can be partly filled.</summary>
public class Image : Graphic
{
    /// <summary>
    /// Owned here: disposed of when a new wedge replaces it and when the image is destroyed.
    /// </summary>
    private SKPath? _wedge;
    private (SKRect Box, float Sweep) _wedgeFor;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                NotifyPreferredSizeChanged();
            }
        }
    }

    /// <summary>Whether the sprite keeps its proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    public FillMode Fill { get; set; }

    /// <summary>
    /// Kept from 0 to 1: 1.7 becomes 1, and -0.5 or NaN becomes 0, since neither is above 0.
    /// </summary>
    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>Whether the fill runs the other way.</summary>
    public bool FillReversed { get; set; }

    public Vector2 PreferredSize => Sprite?.Size ?? Vector2.Zero;

    internal override Look? Look
    {
        get
        {
            var box = Rect.ToSkia();
            var fill = HashCode.Combine(Fill, FillAmount, FillReversed);
            var hash = HashCode.Combine(box, Color, Tint, Sprite?.Serial, PreserveAspect, fill);
            // Room on all sides for what a sprite draws outside its box; a plain block stays
            // within it.
            var rim = Sprite is null ? 0 : Math.Max(box.Width, box.Height) * PaperRasteriser.GreatestShadowShare;
            return new Look(hash, SKRect.Inflate(box, rim, rim));
        }
    }

    private protected virtual bool ClipsToFill => Fill != FillMode.None && FillAmount < 1;

    protected internal override void OnDestroy() => _wedge?.Dispose();

    private protected sealed override void Draw(Painter painter, SKRect box)
    {
        if (box.Width <= 0 || box.Height <= 0 || (Fill != FillMode.None && FillAmount <= 0))
        {
            return;
        }

        if (!ClipsToFill)
        {
            DrawWhole(painter, box);
            return;
        }

        painter.Canvas.Save();
        // Measured on the sprite's own box: a square sprite keeping its aspect in a 200 by 100
        // rectangle spans 50 to 150, so half a horizontal fill shows 50 to 100.
        ClipToFill(painter, SpriteBox(box));
        DrawWhole(painter, box);
        painter.Canvas.Restore();
    }

    private protected virtual void DrawWhole(Painter painter, SKRect box)
    {
        var color = Color * Tint;
        if (Sprite is not null)
        {
            painter.DrawSprite(Sprite, SpriteBox(box), color);
        }
        else if (color.A > 0)
        {
            painter.Canvas.DrawRect(box, painter.Fill(color));
        }
    }

    private protected SKRect SpriteBox(SKRect box) =>
        PreserveAspect && Sprite is not null ? box.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y)) : box;

    private void ClipToFill(Painter painter, SKRect box)
    {
        if (Fill == FillMode.Radial)
        {
            painter.Canvas.ClipPath(Wedge(box, (FillReversed ? -360 : 360) * FillAmount), antialias: true);
            return;
        }

        var (width, height) = (box.Width * FillAmount, box.Height * FillAmount);
        // Y grows downwards here, so a vertical fill of 0.25 in a box from 0 to 100 moves Top to
        // 75.
        var shown = (Fill, FillReversed) switch
        {
            (FillMode.Horizontal, false) => box with { Right = box.Left + width },
            (FillMode.Horizontal, true) => box with { Left = box.Right - width },
            (_, false) => box with { Top = box.Bottom - height },
            (_, true) => box with { Bottom = box.Top + height },
        };
        painter.Canvas.ClipRect(shown, antialias: painter.IsTurned);
    }

    private SKPath Wedge(SKRect box, float sweep)
    {
        if (_wedge is null || _wedgeFor != (box, sweep))
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(box.MidX, box.MidY);
            // The oval is twice the box's size, so its edge passes outside the corners: for a 100
            // by 60 box it measures 200 by 120. It starts at -90 degrees, the top, and a positive
            // sweep runs clockwise.
            builder.ArcTo(SKRect.Inflate(box, box.Width / 2, box.Height / 2), -90, sweep, forceMoveTo: false);
            builder.Close();
            _wedge?.Dispose();
            (_wedge, _wedgeFor) = (builder.Detach(), (box, sweep));
        }

        return _wedge;
    }
}
