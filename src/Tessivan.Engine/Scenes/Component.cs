using Tessivan.Engine.Hosting;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Timing;

namespace Tessivan.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="Scenes.SceneObject"/>. Override the hooks as <c>protected override</c>; an
/// exception in one is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _isCreated;
    private bool _hasRoutines;

    // Worked out once, since the draw and hit walks ask every component of every object each frame.
    protected Component()
    {
        AsDrawScope = this as IDrawScope;
        AsDrawable = this as Drawable;
    }

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Rect;

    public ScreenRect Rect => SceneObject.Rect;

    /// <summary>
    /// The component's own switch. Unlike deactivating its object, clearing it leaves routines running.
    /// </summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (SceneObject is not null && _isCreated)
            {
                Refresh();
            }
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed => SceneObject?.IsDestroyed ?? false;

    internal bool IsStarted { get; private set; }

    /// <summary>This component as one that changes how its object is drawn, if it is one.</summary>
    internal IDrawScope? AsDrawScope { get; }

    /// <summary>This component as one that draws, if it is one.</summary>
    internal Drawable? AsDrawable { get; }

    /// <summary>Tells what is kept about the running scene, such as what the pointer can hit, that it may be stale.</summary>
    private protected void NoteSceneChange()
    {
        if (SceneObject is { IsActiveInScene: true })
        {
            Host.Scenes.StructureVersion++;
        }
    }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>()
        where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Find{T}"/>
    public T? Find<T>()
        where T : class => SceneObject.Find<T>();

    /// <inheritdoc cref="SceneObject.FindInParents{T}"/>
    public T? FindInParents<T>()
        where T : class => SceneObject.FindInParents<T>();

    /// <inheritdoc cref="SceneObject.FindInChildren{T}"/>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.FindInChildren<T>(includeInactive);

    /// <summary>
    /// Runs the first step now and the others as their waits end. On an inactive object nothing runs.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        _hasRoutines = true;
        return GameHost.Current.Routines.Start(this, steps, Host.Time);
    }

    public void StopRoutine(IEnumerator<Wait> steps) => GameHost.Current.Routines.Stop(this, steps);

    public void StopAllRoutines()
    {
        if (_hasRoutines)
        {
            _hasRoutines = false;
            GameHost.Current.Routines.Stop(this);
        }
    }

    /// <summary>Once, when the object is first active in a scene, even if this component is not enabled.</summary>
    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    /// <summary>
    /// Once, before the first update, when everything that woke with this component has been created.
    /// </summary>
    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>The application lost (true) or regained (false) the player's attention.</summary>
    protected internal virtual void OnPause(bool paused)
    {
    }

    /// <summary>The application is about to quit; everything is still in place.</summary>
    protected internal virtual void OnQuit()
    {
    }

    /// <summary>The size of the object's rectangle changed.</summary>
    protected internal virtual void OnRectResized()
    {
    }

    /// <summary>A direct child was added, removed, reordered, activated or deactivated.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }

    /// <summary>The size of a direct child's rectangle changed.</summary>
    protected internal virtual void OnChildResized()
    {
    }

    /// <summary>The object, or one above it, moved to another parent.</summary>
    protected internal virtual void OnParentChanged()
    {
    }

    /// <summary>Runs whichever hooks bring the component in line with its object and its switch.</summary>
    internal void Refresh()
    {
        if (SceneObject.IsActiveInScene && !_isCreated)
        {
            _isCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        if (!SceneObject.IsActiveInScene)
        {
            StopAllRoutines();
        }

        bool live = _enabled && SceneObject.IsActiveInScene;
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        Host.Scenes.Track(this, live);
        Log.Guard(this, live ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void Start()
    {
        IsStarted = true;
        Log.Guard(this, static component => component.OnStart());
    }

    internal void Destroy()
    {
        if (_isCreated)
        {
            Log.Guard(this, static component => component.OnDestroy());
        }
    }
}
