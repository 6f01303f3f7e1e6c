using System.Runtime.InteropServices;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Rendering;

/// <summary>A drawable with what it inherits and its place in the scene.</summary>
internal readonly record struct DrawItem(Drawable Drawable, DrawState State, int Sequence) : IComparable<DrawItem>
{
    public int CompareTo(DrawItem other) =>
        State.Order != other.State.Order ? State.Order.CompareTo(other.State.Order) : Sequence - other.Sequence;
}

/// <summary>Gathers the enabled drawables from back to front.</summary>
internal sealed class DrawList
{
    private readonly List<DrawItem> _items = [];
    private readonly List<DrawItem> _hittable = [];
    private readonly List<IFittingDrawScope> _fitting = [];
    private int? _hittableVersion;

    public Span<DrawItem> CollectAll()
    {
        _items.Clear();
        var roots = Host.Scenes.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            Visit(roots[i], DrawState.Initial, _items, null);
        }

        return Sorted(_items);
    }

    /// <summary>
    /// Only what the pointer could stop at, from back to front. Whatever is under a group that lets the pointer through
    /// is passed over whole, since nothing below can take that back. The pointer asks every frame that it moves, so
    /// the list is kept until the scene changes; where things are is read when they are hit, so moving needs no new one.
    /// </summary>
    public ReadOnlySpan<DrawItem> CollectHittable()
    {
        var version = Host.Scenes.StructureVersion;
        if (_hittableVersion == version)
        {
            foreach (var scope in _fitting)
            {
                scope.Fit();
            }

            return CollectionsMarshal.AsSpan(_hittable);
        }

        _hittable.Clear();
        _fitting.Clear();
        var roots = Host.Scenes.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            Visit(roots[i], DrawState.Initial, _hittable, _fitting);
        }

        _hittableVersion = version;
        return Sorted(_hittable);
    }

    /// <summary>What a camera shows; without one, everything that is not faded out.</summary>
    public ReadOnlySpan<DrawItem> CollectVisible(Camera? camera)
    {
        var items = CollectAll();
        var count = 0;
        foreach (var item in items)
        {
            if (item.State.Alpha > 0 && camera?.Sees(item) != false)
            {
                items[count++] = item;
            }
        }

        return items[..count];
    }

    public ReadOnlySpan<DrawItem> Collect(SceneObject root)
    {
        _items.Clear();
        Visit(root, DrawState.Initial, _items, null);
        return Sorted(_items);
    }

    private static Span<DrawItem> Sorted(List<DrawItem> items)
    {
        var span = CollectionsMarshal.AsSpan(items);
        span.Sort();
        return span;
    }

    /// <param name="fitting">Given for a walk that gathers only what can be hit.</param>
    private static void Visit(SceneObject sceneObject, DrawState state, List<DrawItem> into, List<IFittingDrawScope>? fitting)
    {
        if (!sceneObject.IsActive)
        {
            return;
        }

        var (children, components) = sceneObject.Lists;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { AsDrawScope: { } scope, Enabled: true })
            {
                scope.Apply(ref state);
                if (fitting is not null && scope is IFittingDrawScope fits)
                {
                    fitting.Add(fits);
                }
            }
        }

        if (fitting is not null && !state.BlocksRays)
        {
            return;
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].AsDrawable is { Enabled: true } drawable && (fitting is null || drawable.CatchesPointer))
            {
                var own = drawable is WorldDrawable world ? state with { Order = world.SortingOrder } : state;
                into.Add(new DrawItem(drawable, own, into.Count));
            }
        }

        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i], state, into, fitting);
        }
    }
}
