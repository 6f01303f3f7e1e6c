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

    public Span<DrawItem> CollectAll()
    {
        _items.Clear();
        var roots = Host.Scenes.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            Visit(roots[i], DrawState.Initial, hitsOnly: false);
        }

        return Sorted();
    }

    /// <summary>
    /// Only what the pointer could stop at, in the order of the scene. Whatever is under a group that lets the pointer
    /// through is passed over whole, since nothing below can take that back.
    /// </summary>
    public ReadOnlySpan<DrawItem> CollectHittable()
    {
        _items.Clear();
        var roots = Host.Scenes.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            Visit(roots[i], DrawState.Initial, hitsOnly: true);
        }

        return CollectionsMarshal.AsSpan(_items);
    }

    /// <summary>Like <see cref="CollectHittable"/>, from back to front.</summary>
    public Span<DrawItem> CollectHittableSorted()
    {
        CollectHittable();
        return Sorted();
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
        Visit(root, DrawState.Initial, hitsOnly: false);
        return Sorted();
    }

    private Span<DrawItem> Sorted()
    {
        var items = CollectionsMarshal.AsSpan(_items);
        items.Sort();
        return items;
    }

    private void Visit(SceneObject sceneObject, DrawState state, bool hitsOnly)
    {
        if (!sceneObject.IsActive)
        {
            return;
        }

        var components = sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { AsDrawScope: { } scope, Enabled: true })
            {
                scope.Apply(ref state);
            }
        }

        if (hitsOnly && !state.BlocksRays)
        {
            return;
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].AsDrawable is { Enabled: true } drawable && (!hitsOnly || drawable.CatchesPointer))
            {
                var own = drawable is WorldDrawable world ? state with { Order = world.SortingOrder } : state;
                _items.Add(new DrawItem(drawable, own, _items.Count));
            }
        }

        var children = sceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i], state, hitsOnly);
        }
    }
}
