using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Rendering;

namespace Tessivan.Engine.UI.Graphics;

/// <summary>Finds the graphics under a point of the screen.</summary>
public static class GraphicRaycaster
{
    private static readonly GameLocal<DrawList> Scratch = new(() => new DrawList());

    /// <summary>The topmost graphic that stops the pointer.</summary>
    public static Graphic? Raycast(Vector2 screenPoint) => Topmost(Scratch.Value.CollectHittable(), screenPoint);

    /// <summary>The first of several points whose topmost graphic is a wanted one, for one walk of the scene.</summary>
    public static Vector2? FirstLanding(IEnumerable<Vector2> screenPoints, Predicate<Graphic> isWanted)
    {
        var items = Scratch.Value.CollectHittable();
        foreach (var point in screenPoints)
        {
            if (Topmost(items, point) is { } graphic && isWanted(graphic))
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>Fills the list with every graphic that would stop the pointer, the topmost first.</summary>
    public static void RaycastAll(Vector2 screenPoint, List<Graphic> hits)
    {
        hits.Clear();
        foreach (var item in Scratch.Value.CollectHittable())
        {
            if (Hit(item, screenPoint) is { } graphic)
            {
                hits.Insert(0, graphic);
            }
        }
    }

    private static Graphic? Topmost(ReadOnlySpan<DrawItem> items, Vector2 screenPoint)
    {
        var (topmost, order) = (default(Graphic), int.MinValue);
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].State.Order > order && Hit(items[i], screenPoint) is { } graphic)
            {
                (topmost, order) = (graphic, items[i].State.Order);
            }
        }

        return topmost;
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
