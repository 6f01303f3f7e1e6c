/*
 * Collects changed objects by the outermost layout group around them and lays each such root out
 * as a whole. MarkDirty climbs to the root and queues it; Flush drains the queue, while RebuildNow
 * skips the wait. A rebuild measures and arranges widths, then heights, and marks raised for a
 * root during its own rebuild are dropped, since its passes resize the very objects that report
 * changes.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.UI.Layout;

/// <summary>Gathers the layouts that changed and rebuilds each of them once, at the end of the frame.</summary>
public sealed class LayoutQueue
{
    // Layouts that keep disturbing each other carry on next frame instead of hanging this one.
    private const int MaxRebuildsPerFrame = 2000;

    private readonly Queue<SceneObject> _waiting = [];
    /// <summary>
    /// Decides whether a queued root still needs work. RebuildNow clears a root here but leaves it
    /// in the queue, where Flush then skips it.
    /// </summary>
    private readonly HashSet<SceneObject> _dirty = [];
    private readonly HashSet<SceneObject> _rebuilding = [];

    public static void MarkDirty(SceneObject? changed)
    {
        if (changed is not { IsActiveInScene: true })
        {
            return;
        }

        var queue = GameHost.Current.Layouts;
        var root = Outermost(changed);
        if (!queue._rebuilding.Contains(root) && queue._dirty.Add(root))
        {
            queue._waiting.Enqueue(root);
        }
    }

    /// <summary>Lays an object out inside this call, along with the groups it is part of.</summary>
    public static void RebuildNow(SceneObject target) => GameHost.Current.Layouts.Rebuild(Outermost(target));

    internal void Flush()
    {
        // The limit is tested before dequeuing, so a root is not taken out and lost when the count
        // runs out.
        for (int left = MaxRebuildsPerFrame; left > 0 && _waiting.TryDequeue(out var root); left--)
        {
            if (_dirty.Contains(root))
            {
                Log.Guard((Queue: this, Root: root), static next => next.Queue.Rebuild(next.Root));
            }
        }
    }

    private static LayoutGroup? GroupOn(SceneObject? target) =>
        target?.Find<LayoutGroup>() is { IsLive: true } group ? group : null;

    /// <summary>
    /// Climbs only while the direct parent has a live group; a parent without one ends the chain,
    /// even if a group sits further up.
    /// </summary>
    private static SceneObject Outermost(SceneObject target) =>
        GroupOn(target.Parent) is { } outer ? Outermost(outer.SceneObject) : target;

    private static void Measure(SceneObject target, Axis axis)
    {
        if (GroupOn(target) is { } group)
        {
            // Children go first because the group's own measuring reads their sizes and hints.
            for (int i = 0; i < target.Children.Count; i++)
            {
                Measure(target.Children[i], axis);
            }

            group.Measure(axis);
        }

        // Comes after the group's measuring, whose fresh hint the fitter reads.
        if (target.Find<SizeToContent>() is { IsLive: true } fitter)
        {
            fitter.Apply(axis);
        }
    }

    private static void Arrange(SceneObject target, Axis axis)
    {
        if (GroupOn(target) is { } group)
        {
            group.Arrange(axis);
            for (int i = 0; i < target.Children.Count; i++)
            {
                Arrange(target.Children[i], axis);
            }
        }
    }

    private void Rebuild(SceneObject root)
    {
        // Cleared before the work, so a rebuild that throws is not retried until something marks
        // the root again.
        _dirty.Remove(root);
        if (!_rebuilding.Add(root))
        {
            return;
        }

        try
        {
            Measure(root, Axis.Horizontal);
            Arrange(root, Axis.Horizontal);
            Measure(root, Axis.Vertical);
            Arrange(root, Axis.Vertical);
        }
        finally
        {
            // A root left in this set after an exception would have its later marks ignored.
            _rebuilding.Remove(root);
        }
    }
}
