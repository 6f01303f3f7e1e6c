using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Playtest.Driving;

/// <summary>What a player looking at the running game could see and reach.</summary>
public static class ScreenReader
{
    private const float FaintestAlpha = 0.05f;

    // The middle first; the rest find the uncovered edge of a card in a fan.
    private static readonly float[] Probes = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    private static Rect Screen => new(0, 0, Host.Screen.Width, Host.Screen.Height);

    /// <summary>The active objects of a name. "Shop/Leave" is a "Leave" anywhere below a "Shop".</summary>
    public static IEnumerable<SceneObject> Named(string path)
    {
        var names = path.Split('/');
        return ActiveWhere(each => each.Name == names[^1] && IsUnder(each, names[..^1]));
    }

    /// <summary>The active objects that pass a test, in the order of a walk through the scene.</summary>
    public static List<SceneObject> ActiveWhere(Func<SceneObject, bool> test)
    {
        // A plain walk: this is asked before nearly every move, and the scene's own enumerators cost a lot of garbage.
        List<SceneObject> found = [];
        var roots = Host.Scenes.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].IsActive)
            {
                Walk(roots[i], test, found);
            }
        }

        return found;
    }

    public static bool IsVisible(SceneObject target) =>
        target.IsActiveInScene && Alpha(target) > FaintestAlpha && Screen.Overlaps(BoundsOf(target));

    public static Rect BoundsOf(SceneObject target)
    {
        var world = target.Rect.WorldBounds;
        return Rect.FromCorners(ToScreen(target, world.Min), ToScreen(target, world.Max));
    }

    /// <summary>A screen point at which the pointer lands on the object or a child of it, if there is any.</summary>
    public static Vector2? PointOn(SceneObject target)
    {
        var bounds = target.Rect.Bounds;
        var points = Probes
            .SelectMany(y => Probes.Select(x => bounds.Min + (bounds.Size * new Vector2(x, y))))
            .Select(local => ToScreen(target, target.Rect.LocalToWorldPoint(local)));
        return FirstOn(target, points);
    }

    public static bool Hits(Vector2 point, SceneObject target) => FirstOn(target, [point]) is not null;

    /// <summary>Whether the object would answer a click, were it in sight and nothing in front of it.</summary>
    public static bool IsUsable(SceneObject target) =>
        Host.Events.Enabled
        && target.IsActiveInScene
        && Alpha(target) > FaintestAlpha
        && (target.Find<Selectable>()?.IsUsable ?? CanvasGroup.AllowsInteraction(target));

    /// <summary>The visible texts of an object and its children, or of the whole screen.</summary>
    public static IEnumerable<string> Texts(SceneObject? root = null) =>
        (root?.FindAllInChildren<Label>() ?? Host.Scenes.FindAll<Label>())
            .Where(label => label.IsLive && !string.IsNullOrEmpty(label.Text) && IsVisible(label.SceneObject))
            .Select(label => label.Text);

    private static Vector2 ToScreen(SceneObject target, Vector2 world) =>
        target.FindInParents<Canvas>()?.WorldToScreen(world) ?? Camera.Main?.WorldToScreen(world) ?? world;

    private static float Alpha(SceneObject? target) => target is null
        ? 1
        : (target.Find<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1) * Alpha(target.Parent);

    private static Vector2? FirstOn(SceneObject target, IEnumerable<Vector2> points) => GraphicRaycaster.FirstLanding(
        points.Where(point => Screen.Contains(point)),
        hit => hit.SceneObject == target || hit.SceneObject.IsBelow(target));

    private static void Walk(SceneObject at, Func<SceneObject, bool> test, List<SceneObject> found)
    {
        if (test(at))
        {
            found.Add(at);
        }

        var children = at.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
            {
                Walk(children[i], test, found);
            }
        }
    }

    private static bool IsUnder(SceneObject target, ReadOnlySpan<string> ancestors) =>
        ancestors.IsEmpty
        || (target.Parent is { } parent && IsUnder(parent, parent.Name == ancestors[^1] ? ancestors[..^1] : ancestors));
}
