using System.Buffers;
using System.Numerics;
using Tessivan.Engine.Hosting;

namespace Tessivan.Engine.Scenes;

/// <summary>A node of a scene that carries components. It is inert until it is part of the running scene.</summary>
public sealed partial class SceneObject
{
    // Changes whenever any object gains components, changes parent or is destroyed, in any game on any thread, so that
    // what is found by walking up the tree can be kept until then.
    private static int _lineage;

    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];
    private Func<SceneObject>? _template;

    public SceneObject(string name)
    {
        Name = name;
        Rect = new ScreenRect(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The layer by name. An object that has none of its own is on its parent's.</summary>
    public string Layer
    {
        get => field ?? Parent?.Layer ?? "Default";
        set;
    }

    public ScreenRect Rect { get; }

    public Transform Transform => Rect;

    public SceneObject? Parent { get; private set; }

    /// <summary>The children in drawing order: the last is on top.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The same lists as <see cref="Children"/> and <see cref="Components"/>, for walks that must be quick.</summary>
    internal (List<SceneObject> Children, List<Component> Components) Lists => (_children, _components);

    /// <summary>A number that changes whenever the parent or the components of any object might have.</summary>
    internal static int Lineage => Volatile.Read(ref _lineage);

    /// <summary>The object's own switch; see <see cref="SetActive"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the object is in the running scene, and it and everything above it are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the object survives scene changes, as part of a tree that was made persistent.</summary>
    public bool IsPersistent
    {
        get => Parent?.IsPersistent ?? field;
        private set;
    }

    /// <summary>The place among the siblings. A value outside their range is clamped.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { _children: var siblings } && Math.Clamp(value, 0, siblings.Count - 1) != SiblingIndex)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent.ChildrenChanged();
            }
        }
    }

    /// <summary>Whether the object is one of the running scene's top-level objects.</summary>
    internal bool IsSceneRoot { get; set; }

    /// <summary>Builds an object that remembers its template, so that it can be cloned.</summary>
    public static SceneObject From(Func<SceneObject> template)
    {
        var built = template();
        built._template = template;
        return built;
    }

    /// <summary>Builds the object afresh from its template, as the last child of a parent or as a scene root.</summary>
    public SceneObject Clone(SceneObject? parent = null) =>
        Spawn(_template ?? throw new InvalidOperationException($"{this} was not built from a template."), parent);

    /// <summary>Builds an object from a template and places it under a parent, or in the scene without one.</summary>
    public static SceneObject Spawn(Func<SceneObject> template, SceneObject? parent = null)
    {
        var built = From(template);
        built.SetParent(parent);
        return built;
    }

    /// <summary>Adds components. On an active object they are created and enabled at once.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            component.SceneObject = component.SceneObject is null
                ? this
                : throw new InvalidOperationException($"{component.GetType().Name} is already on an object.");
            _components.Add(component);
        }

        Interlocked.Increment(ref _lineage);

        if (IsActiveInScene)
        {
            RefreshComponents();
        }

        return this;
    }

    public SceneObject WithChildren(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            child.SetParent(this);
        }

        return this;
    }

    /// <summary>Switches the object on or off. The hooks of everything it affects run inside this call.</summary>
    public void SetActive(bool active)
    {
        if (IsActive == active || IsDestroyed)
        {
            return;
        }

        IsActive = active;
        RefreshActivity();
        Parent?.ChildrenChanged();
    }

    /// <summary>
    /// Moves the object to the end of a parent's children; without a parent, to the top level of the scene.
    /// </summary>
    /// <param name="keepWorldPose">Keeps the position, rotation and scale in the world, not the local ones.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (IsDestroyed || (parent == Parent && (parent is not null || IsSceneRoot)))
        {
            return;
        }

        if (parent is not null && (parent == this || parent.IsBelow(this)))
        {
            throw new InvalidOperationException($"{this} cannot be its own descendant.");
        }

        (Vector2 Position, float Rotation, Vector2 Scale)? pose =
            keepWorldPose ? (Rect.Position, Rect.Rotation, Rect.WorldScale) : null;
        bool wasActive = IsActiveInScene;
        Interlocked.Increment(ref _lineage);
        Detach();
        Parent = parent;
        if (parent is null)
        {
            Host.Scenes.AddRoot(this);
        }
        else
        {
            parent._children.Add(this);
        }

        Rect.Refit();
        if (pose is var (position, rotation, scale))
        {
            var parentScale = parent?.Rect.WorldScale ?? Vector2.One;
            (Rect.Position, Rect.Rotation) = (position, rotation);
            Rect.LocalScale = parentScale is { X: not 0, Y: not 0 } ? scale / parentScale : Rect.LocalScale;
        }

        RefreshActivity();
        if (wasActive)
        {
            NotifyTree(static component => component.OnParentChanged());
        }

        parent?.ChildrenChanged();
    }

    public void SetChildrenActive(bool active) => Array.ForEach([.. _children], child => child.SetActive(active));

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Lets the tree this object is in survive scene changes.</summary>
    public void MakePersistent()
    {
        IsPersistent = true;
        Parent?.MakePersistent();
    }

    /// <summary>Disables and destroys the object and everything below it, inside this call.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        MarkDestroyed();
        Interlocked.Increment(ref _lineage);
        Detach();
        Parent = null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Calls a hook on each live component.</summary>
    internal void Notify(Action<Component> hook)
    {
        for (int i = 0; IsActiveInScene && i < _components.Count; i++)
        {
            if (_components[i].IsLive)
            {
                Log.Guard(_components[i], hook);
            }
        }
    }

    internal void NotifyTree(Action<Component> hook)
    {
        Notify(hook);
        var (children, count) = LendChildren();
        for (int i = 0; i < count; i++)
        {
            children[i].NotifyTree(hook);
        }

        GiveBack(children, count);
    }

    /// <summary>Sets the activity of the whole tree first, so that every hook that follows sees all of it.</summary>
    internal bool MarkActivity()
    {
        bool active = IsActive && !IsDestroyed && (Parent?.IsActiveInScene ?? IsSceneRoot);
        if (active == IsActiveInScene)
        {
            return false;
        }

        IsActiveInScene = active;
        Host.Scenes.StructureVersion++;
        foreach (var child in _children)
        {
            child.MarkActivity();
        }

        return true;
    }

    internal void RefreshTree()
    {
        RefreshComponents();

        // Hooks may add, move or destroy children.
        var (children, count) = LendChildren();
        for (int i = 0; i < count; i++)
        {
            if (children[i].IsActive)
            {
                children[i].RefreshTree();
            }
        }

        GiveBack(children, count);
    }

    private void RefreshActivity()
    {
        if (MarkActivity())
        {
            RefreshTree();
        }
    }

    private void RefreshComponents()
    {
        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].Refresh();
        }
    }

    private void MarkDestroyed()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        _components.ForEach(static component => component.Destroy());
        var (children, count) = LendChildren();
        for (int i = 0; i < count; i++)
        {
            children[i].MarkDestroyed();
        }

        GiveBack(children, count);
    }

    // Walks that run hooks go over the children as they were, in a borrowed array, since scene changes and loads walk
    // every tree and a fresh copy each time would be garbage for the collector.
    private (SceneObject[] Children, int Count) LendChildren()
    {
        if (_children.Count == 0)
        {
            return ([], 0);
        }

        var copy = ArrayPool<SceneObject>.Shared.Rent(_children.Count);
        _children.CopyTo(copy);
        return (copy, _children.Count);
    }

    private static void GiveBack(SceneObject[] children, int count)
    {
        if (count > 0)
        {
            Array.Clear(children, 0, count);
            ArrayPool<SceneObject>.Shared.Return(children);
        }
    }

    private void Detach()
    {
        if (IsSceneRoot)
        {
            Host.Scenes.RemoveRoot(this);
        }

        Parent?._children.Remove(this);
        Parent?.ChildrenChanged();
    }

    private void ChildrenChanged()
    {
        if (IsActiveInScene)
        {
            Host.Scenes.StructureVersion++;
            Notify(static component => component.OnChildrenChanged());
        }
    }
}
