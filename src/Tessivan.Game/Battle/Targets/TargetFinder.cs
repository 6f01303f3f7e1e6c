using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.Battle.Targets;

/// <summary>Finds what can be aimed at.</summary>
public static class TargetFinder
{
    // Targets sign in and out as they come and go: searching the whole scene on every ask costs a lot.
    private static readonly GameLocal<List<Targetable>> Live = new(() => []);

    /// <summary>The living targets, in the order in which the scene holds them.</summary>
    public static IEnumerable<Itargetable> FindLiveTargets()
    {
        // A copy, so that a target that comes or goes while the caller looks does not disturb it.
        List<Targetable> targets = [.. Live.Value];
        targets.Sort(static (a, b) => CompareInScene(a.SceneObject, b.SceneObject));
        foreach (var target in targets)
        {
            if (!target.Get<IDamageable>().IsDead)
            {
                yield return target;
            }
        }
    }

    internal static void Add(Targetable target) => Live.Value.Add(target);

    internal static void Remove(Targetable target) => Live.Value.Remove(target);

    // Before means earlier in a walk of the scene from its first root, a parent before its children.
    private static int CompareInScene(SceneObject a, SceneObject b)
    {
        var (pathA, pathB) = (PathOf(a), PathOf(b));
        for (var i = 0; i < pathA.Count && i < pathB.Count; i++)
        {
            if (pathA[i] != pathB[i])
            {
                return pathA[i].CompareTo(pathB[i]);
            }
        }

        return pathA.Count.CompareTo(pathB.Count);
    }

    private static List<int> PathOf(SceneObject entity)
    {
        List<int> path = [];
        for (var at = entity; ; at = at.Parent)
        {
            var siblings = at.Parent?.Children ?? Host.Scenes.Roots;
            path.Add(IndexIn(siblings, at));
            if (at.Parent is null)
            {
                break;
            }
        }

        path.Reverse();
        return path;
    }

    private static int IndexIn(IReadOnlyList<SceneObject> siblings, SceneObject entity)
    {
        for (var i = 0; i < siblings.Count; i++)
        {
            if (siblings[i] == entity)
            {
                return i;
            }
        }

        return -1;
    }
}
