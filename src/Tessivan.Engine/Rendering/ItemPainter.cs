using Tessivan.Engine.Hosting;

namespace Tessivan.Engine.Rendering;

/// <summary>Paints gathered drawables one after another, each in its own space and within its clips.</summary>
internal static class ItemPainter
{
    public static void Paint(this Painter painter, ReadOnlySpan<DrawItem> items)
    {
        var canvas = painter.Canvas;
        var unclipped = canvas.Save();
        Clip? clip = null;
        foreach (ref readonly var item in items)
        {
            if (item.State.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(painter, clip = item.State.Clip);
            }

            Paint(painter, item);
        }

        canvas.RestoreToCount(unclipped);
    }

    private static void ApplyClip(Painter painter, Clip? clip)
    {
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
        if (!(painter.Scale > 0))
        {
            return;
        }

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
