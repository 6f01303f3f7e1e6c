using SkiaSharp;

namespace Tessivan.Engine.Rendering;

/// <summary>Spares the pixels that a menu's sheet is about to hide: several screens' worth in a large one.</summary>
internal static class Covering
{
    // What lies under the cover is painted four times over, which pays only for a few large things.
    private const int MostCovered = 16;
    private const float LeastShareOfScreen = 0.25f;

    /// <summary>Paints what lies under the topmost cover, only around it, and returns the rest.</summary>
    public static ReadOnlySpan<DrawItem> PaintUpToCover(this Painter painter, ReadOnlySpan<DrawItem> items)
    {
        var screen = SKRect.Create(painter.DeviceSize.X, painter.DeviceSize.Y);
        for (var i = Math.Min(items.Length - 1, MostCovered); i > 0; i--)
        {
            var hidden = SKRect.Intersect(HiddenBy(painter, items[i]), screen);
            if (hidden.Width * hidden.Height >= screen.Width * screen.Height * LeastShareOfScreen)
            {
                PaintWithin(painter, items[..i], screen with { Bottom = hidden.Top });
                PaintWithin(painter, items[..i], screen with { Top = hidden.Bottom });
                PaintWithin(painter, items[..i], hidden with { Left = 0, Right = hidden.Left });
                PaintWithin(painter, items[..i], hidden with { Left = hidden.Right, Right = screen.Right });
                return items[i..];
            }
        }

        return items;
    }

    private static SKRect HiddenBy(Painter painter, in DrawItem item)
    {
        var (box, toWorld) = (item.Drawable.SolidBox, item.Drawable.Rect.LocalToWorld);
        var isPlain = item.State is { Alpha: >= 1, Clip: null } && toWorld is { M12: 0, M21: 0 };
        return isPlain && box is { Width: > 0, Height: > 0 }
            ? SKRectI.Round(SKRect.Inflate(painter.ToDevice(box, toWorld), -2, -2))
            : SKRect.Empty;
    }

    private static void PaintWithin(Painter painter, ReadOnlySpan<DrawItem> items, SKRect strip)
    {
        painter.Canvas.Save();
        painter.Canvas.ResetMatrix();
        painter.Canvas.ClipRect(strip);
        painter.Paint(items);
        painter.Canvas.Restore();
    }
}
