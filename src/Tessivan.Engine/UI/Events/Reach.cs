using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Engine.UI.Events;

/// <summary>Keys and pads reach only what the pointer could, so any panel with a backdrop is modal.</summary>
public static class Reach
{
    private static readonly float[] Probes = [0.5f, 0.12f, 0.88f];

    /// <summary>Whether some of the object shows on top of everything else, or would once it is scrolled to.</summary>
    public static bool IsExposed(SceneObject target) =>
        IsOnTop(target)
        || (ScrollViewAround(target) is { } view && !view.Shows(target.Rect) && IsExposed(view.SceneObject));

    /// <summary>Coming to a row from outside it lands on the row's chosen control, which lies beside the one found.</summary>
    public static Selectable? ChosenBeside(Selectable? next, Selectable? from)
    {
        if (next?.SceneObject.Parent is not { } row || from?.SceneObject.IsBelow(row) == true)
        {
            return next;
        }

        foreach (var sibling in row.Children)
        {
            if (sibling.Find<Selectable>() is { IsUsable: true } chosen && IsChosenOne(chosen))
            {
                return chosen;
            }
        }

        return next;
    }

    private static bool IsChosenOne(Selectable control) =>
        control is Toggle { IsOn: true, Group: not null } || control.IsChosen?.Invoke() == true;

    internal static ScrollView? ScrollViewAround(SceneObject target) => target.Parent?.FindInParents<ScrollView>();

    internal static bool IsOnTop(SceneObject target)
    {
        if (!target.IsActiveInScene || target.FindInParents<Canvas>() is not { } canvas)
        {
            return false;
        }

        var screen = new Rect(0, 0, Host.Screen.Width, Host.Screen.Height);
        var bounds = target.Rect.Bounds;
        foreach (float y in Probes)
        {
            foreach (float x in Probes)
            {
                var local = bounds.Min + bounds.Size * new Vector2(x, y);
                var point = canvas.WorldToScreen(target.Rect.LocalToWorldPoint(local));
                if (screen.Contains(point) && GraphicRaycaster.Raycast(point)?.SceneObject.IsWithin(target) == true)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
