using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Rendering;

namespace Tessivan.Engine.UI.Graphics;

/// <summary>Finds the graphics under a point of the screen. Every query walks the active scene.</summary>
public static class GraphicRaycaster
{
    private static readonly GameLocal<DrawList> Scratch = new(() => new DrawList());

    /// <summary>The topmost graphic that stops the pointer.</summary>
    public static Graphic? Raycast(Vector2 screenPoint)
    {
        var (topmost, order) = (default(Graphic), int.MinValue);
        foreach (ref readonly var item in Scratch.Value.CollectUnsorted())
        {
            if (item.State.Order >= order && Hit(item, screenPoint) is { } graphic)
            {
                (topmost, order) = (graphic, item.State.Order);
            }
        }

        return topmost;
    }

    /// <summary>Fills the list with every graphic that would stop the pointer, the topmost first.</summary>
    public static void RaycastAll(Vector2 screenPoint, List<Graphic> hits)
    {
        hits.Clear();
        foreach (var item in Scratch.Value.CollectAll())
        {
            if (Hit(item, screenPoint) is { } graphic)
            {
                hits.Insert(0, graphic);
            }
        }
    }

    private static Graphic? Hit(in DrawItem item, Vector2 screenPoint)
    {
        if (item.Drawable is not Graphic { RaycastTarget: true } graphic || !item.State.BlocksRays)
        {
            return null;
        }

        var point = View.Of(item.State.Camera ?? Camera.Main).ToWorld(screenPoint, View.Screen);
        var isInside = graphic.Rect.ContainsWorldPoint(point);
        for (var clip = item.State.Clip; isInside && clip is not null; clip = clip.Outer)
        {
            isInside = clip.Area.ContainsWorldPoint(point);
        }

        return isInside ? graphic : null;
    }
}
