/*
 * Walks draw items from back to front, keeping the canvas clipped to the clip chain of the current
 * item, and offers each run of one rigid group to MovingGroups before painting its members singly.
 * MovingGroups may call back into Bake, which points the same painter at a surface of its own,
 * runs Paint there without groups and then returns the painter to the screen.
 */
using System.Numerics;
using SkiaSharp;
using Tessivan.Engine.Hosting;

namespace Tessivan.Engine.Rendering;

/// <summary>Paints gathered drawables one after another, each in its own space and within its clips.</summary>
internal static class ItemPainter
{
    /// <param name="groups">The pictures that may stand in for groups on the move.</param>
    public static void Paint(this Painter painter, ReadOnlySpan<DrawItem> items, MovingGroups? groups = null)
    {
        var canvas = painter.Canvas;
        var unclipped = canvas.Save();
        Clip? clip = null;
        while (items is [var item, ..])
        {
            if (item.State.Clip != clip)
            {
                // A canvas clip can only be narrowed, so a new one starts from the unclipped
                // level, saved again for the next change.
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(painter, clip = item.State.Clip);
            }

            var members = items[..GroupLength(items)];
            items = items[members.Length..];
            if (groups?.TryPaint(painter, members) != true)
            {
                foreach (ref readonly var member in members)
                {
                    Paint(painter, member);
                }
            }
        }

        canvas.RestoreToCount(unclipped);
    }

    /// <summary>Paints into a picture of their own, kept where the painter's canvas keeps its pixels.</summary>
    public static SKImage? Bake(this Painter painter, ReadOnlySpan<DrawItem> items, Matrix3x2 toPicture, SKSizeI size)
    {
        var (screen, worldToDevice) = (painter.Canvas, painter.WorldToDevice);
        var info = Texture.InfoFor(size.Width, size.Height);
        using var surface = screen.Context is { } context
            ? SKSurface.Create(context, budgeted: true, info.WithColorType(SKColorType.Rgba8888))
            : SKSurface.Create(info);
        // The painter still points at the screen here, and the caller falls back to painting the
        // members one by one.
        if (surface is null)
        {
            return null;
        }

        surface.Canvas.Clear();
        painter.Begin(surface.Canvas, toPicture, painter.DeviceSize);
        painter.Paint(items);
        // Must come before the surface is disposed on return, or the painter would go on drawing
        // to a dead canvas.
        painter.Begin(screen, worldToDevice, painter.DeviceSize);
        return surface.Snapshot();
    }

    private static int GroupLength(ReadOnlySpan<DrawItem> items)
    {
        var (first, length) = (items[0].State, 1);
        // Only neighbours with the same group and clip are joined: groups A, A, null, null, A give
        // runs of 2, 1, 1 and 1.
        while (first.Group is not null && length < items.Length
            && items[length].State.Group == first.Group && items[length].State.Clip == first.Clip)
        {
            length++;
        }

        return length;
    }

    private static void ApplyClip(Painter painter, Clip? clip)
    {
        // Each rectangle intersects those before it, so going from inner to outer gives the same
        // area.
        for (; clip is not null; clip = clip.Outer)
        {
            painter.Enter(clip.Area.LocalToWorld);
            painter.Canvas.ClipRect(clip.Area.ToSkia(), antialias: painter.IsTurned);
        }
    }

    private static void Paint(Painter painter, in DrawItem item)
    {
        painter.Alpha = item.State.Alpha;
        painter.Enter(item.Drawable.Rect.LocalToWorld);
        // Written as a negation so that NaN is skipped as well as zero.
        if (!(painter.Scale > 0))
        {
            return;
        }

        // Lets a drawable that throws halfway leave none of its saves or clips to the next one.
        var depth = painter.Canvas.SaveCount;
        try
        {
            item.Drawable.Draw(painter);
        }
        catch (Exception exception)
        {
            // Left enabled, it would fail again on every frame.
            Log.Error($"{item.Drawable.SceneObject} cannot be drawn: {exception}");
            item.Drawable.Enabled = false;
            painter.Canvas.RestoreToCount(depth);
        }
    }
}
