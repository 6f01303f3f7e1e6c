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

    public ReadOnlySpan<DrawItem> CollectAll()
    {
        _items.Clear();
        var roots = Host.Scenes.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            Visit(roots[i], DrawState.Initial);
        }

        return Sorted();
    }

    public ReadOnlySpan<DrawItem> Collect(SceneObject root)
    {
        _items.Clear();
        Visit(root, DrawState.Initial);
        return Sorted();
    }

    private Span<DrawItem> Sorted()
    {
        var items = CollectionsMarshal.AsSpan(_items);
        items.Sort();
        return items;
    }

    private void Visit(SceneObject sceneObject, DrawState state)
    {
        if (!sceneObject.IsActive)
        {
            return;
        }

        var components = sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IDrawScope scope && components[i].Enabled)
            {
                scope.Apply(ref state);
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Drawable { Enabled: true } drawable)
            {
                var own = drawable is WorldDrawable world ? state with { Order = world.SortingOrder } : state;
                _items.Add(new DrawItem(drawable, own, _items.Count));
            }
        }

        var children = sceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i], state);
        }
    }
}
