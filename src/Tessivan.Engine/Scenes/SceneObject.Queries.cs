using System.Runtime.CompilerServices;

namespace Tessivan.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The first component of a type or interface on this object, which must have one.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first component of a type or interface on this object, if any.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first component of a type on this object or below it, in authored order.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class => typeof(T).IsSealed
        ? Unsafe.As<T>(FindExactlyInChildren(typeof(T), includeInactive))
        : FindAnyInChildren<T>(includeInactive);

    /// <summary>Every component of a type on this object or below it, in authored order.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first object of that name below this one, active or not, which must exist.</summary>
    public SceneObject Child(string name) =>
        SelfAndDescendants(includeInactive: true).Skip(1).FirstOrDefault(below => below.Name == name)
        ?? throw new InvalidOperationException($"{this} has no child named {name}.");

    /// <summary>This object and those below it, in authored order.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = false)
    {
        var ahead = new Stack<SceneObject>([this]);
        while (ahead.TryPop(out var next))
        {
            yield return next;
            for (int i = next._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next._children[i].IsActive)
                {
                    ahead.Push(next._children[i]);
                }
            }
        }
    }

    public bool IsBelow(SceneObject ancestor) => Parent is not null && (Parent == ancestor || Parent.IsBelow(ancestor));

    private T? FindAnyInChildren<T>(bool includeInactive)
        where T : class
    {
        var found = Find<T>();
        for (int i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].IsActive)
            {
                found = _children[i].FindAnyInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    private Component? FindExactlyInChildren(Type type, bool includeInactive)
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i].GetType() == type)
            {
                return _components[i];
            }
        }

        for (int i = 0; i < _children.Count; i++)
        {
            if ((includeInactive || _children[i].IsActive)
                && _children[i].FindExactlyInChildren(type, includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    internal void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        // Most searches are for a sealed type, where comparing types is far cheaper than a cast on every component.
        if (typeof(T).IsSealed)
        {
            CollectExactly(found, typeof(T), includeInactive);
        }
        else
        {
            CollectAny(found, includeInactive);
        }
    }

    private void CollectAny<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.IsActive)
            {
                child.CollectAny(found, includeInactive);
            }
        }
    }

    private void CollectExactly<T>(List<T> found, Type type, bool includeInactive)
        where T : class
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i].GetType() == type)
            {
                found.Add(Unsafe.As<T>(_components[i]));
            }
        }

        for (int i = 0; i < _children.Count; i++)
        {
            if (includeInactive || _children[i].IsActive)
            {
                _children[i].CollectExactly(found, type, includeInactive);
            }
        }
    }
}
