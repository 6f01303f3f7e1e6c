using Tessivan.Engine.Hosting;

namespace Tessivan.Engine.Scenes;

/// <summary>Holds the running scene, runs its components' hooks, answers queries and loads the next scene.</summary>
public sealed class SceneDirector
{
    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> _builders = [];
    private readonly List<SceneObject> _roots = [];
    private readonly Queue<Component> _unstarted = new();
    private readonly Queue<SceneLoad> _loads = new();
    private readonly FrameHooks<IUpdatable> _updates = new(static component => component.Update());
    private readonly FrameHooks<ILateUpdatable> _lateUpdates = new(static component => component.LateUpdate());

    /// <summary>Raised when a scene's objects are gone, before the next scene's are created.</summary>
    public event Action? SceneUnloaded;

    /// <summary>Raised when a new scene's components have all started.</summary>
    public event Action? SceneLoaded;

    /// <summary>The name of the running scene; empty before the first.</summary>
    public string ActiveScene { get; private set; } = "";

    public IReadOnlyCollection<string> SceneNames => _builders.Keys;

    /// <summary>The top-level objects: the persistent ones first, then the scene's own in authored order.</summary>
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>
    /// Changes whenever an active object or live component comes, goes or is reordered, or a setting changes that decides
    /// what the pointer can hit; caches key on it.
    /// </summary>
    public int StructureVersion { get; internal set; }

    public bool IsLoading => _loads.Count > 0;

    /// <summary>Names the function that builds a scene's top-level objects.</summary>
    public void Register(string name, Func<IEnumerable<SceneObject>> build) => _builders[name] = build;

    /// <summary>Starts to replace the running scene. Loads asked for together are carried out in turn.</summary>
    public SceneLoad LoadAsync(string name)
    {
        var load = new SceneLoad(name);
        _loads.Enqueue(load);
        return load;
    }

    /// <summary>Replaces the running scene inside this call. Components use <see cref="LoadAsync"/> instead.</summary>
    public void LoadNow(string name) => Open(name, Build(name));

    /// <summary>Builds a scene's objects and leaves them inert.</summary>
    public List<SceneObject> Build(string name) => _builders.TryGetValue(name, out var build)
        ? [.. build()]
        : throw new KeyNotFoundException($"There is no scene named \"{name}\".");

    /// <summary>Puts an object at the top level of the running scene.</summary>
    public SceneObject Add(SceneObject sceneObject)
    {
        sceneObject.SetParent(null);
        return sceneObject;
    }

    /// <summary>The first component of a type on an active object, in authored order.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class =>
        RootsToSearch(includeInactive)
            .Select(root => root.FindInChildren<T>(includeInactive))
            .FirstOrDefault(found => found is not null);

    /// <summary>Every component of a type on an active object, in authored order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in RootsToSearch(includeInactive))
        {
            root.Collect(found, includeInactive);
        }

        return found;
    }

    public SceneObject? FindTagged(string tag) => ActiveObjects().FirstOrDefault(found => found.Tag == tag);

    public List<SceneObject> FindAllTagged(string tag) => [.. ActiveObjects().Where(found => found.Tag == tag)];

    public IEnumerable<SceneObject> ActiveObjects() =>
        RootsToSearch(false).SelectMany(root => root.SelfAndDescendants());

    internal void AddRoot(SceneObject root)
    {
        root.IsSceneRoot = true;
        _roots.Add(root);
        StructureVersion++;
    }

    internal void RemoveRoot(SceneObject root)
    {
        root.IsSceneRoot = false;
        _roots.Remove(root);
        StructureVersion++;
    }

    /// <summary>Follows a component as it is enabled and disabled.</summary>
    internal void Track(Component component, bool isLive)
    {
        StructureVersion++;
        if (component.IsStarted)
        {
            _updates.Set(component, isLive);
            _lateUpdates.Set(component, isLive);
        }
        else if (isLive)
        {
            _unstarted.Enqueue(component);
        }
    }

    internal void StartNewComponents()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            if (component is { IsLive: true, IsStarted: false })
            {
                component.Start();
                Track(component, component.IsLive);
            }
        }
    }

    internal void Update() => _updates.Run();

    internal void LateUpdate() => _lateUpdates.Run();

    internal void Broadcast(Action<Component> hook)
    {
        foreach (var root in _roots.ToArray())
        {
            root.NotifyTree(hook);
        }
    }

    internal void AdvanceLoad()
    {
        if (!_loads.TryPeek(out var load))
        {
            return;
        }

        if (load.Built is { } built)
        {
            load.Built = null;
            Open(load.SceneName, built);
        }
        else
        {
            Log.Guard(load, pending => pending.Built = Build(pending.SceneName));
            load.HasFailed = load.Built is null;
            if (!load.HasFailed)
            {
                return;
            }
        }

        _loads.Dequeue().IsDone = true;
    }

    internal void UnloadEverything() => Unload([.. _roots.OrderBy(root => root.IsPersistent)]);

    private static void Unload(SceneObject[] roots)
    {
        // Everything is disabled before anything is destroyed, so that last words still find their listeners.
        Array.ForEach(roots, root => root.SetActive(false));
        Array.ForEach(roots, root => root.Destroy());
    }

    private void Open(string name, List<SceneObject> roots)
    {
        // A hook that runs while a scene unloads may leave a new object behind, hence the loop.
        while (_roots.FindAll(root => !root.IsPersistent) is { Count: > 0 } leaving)
        {
            Unload([.. leaving]);
        }

        Log.Guard(SceneUnloaded);
        ActiveScene = name;
        roots.ForEach(AddRoot);
        roots.ForEach(root => root.MarkActivity());
        roots.ForEach(root => root.RefreshTree());
        StartNewComponents();
        Log.Guard(SceneLoaded);
    }

    private IEnumerable<SceneObject> RootsToSearch(bool includeInactive) =>
        _roots.Where(root => includeInactive || root.IsActive);
}
