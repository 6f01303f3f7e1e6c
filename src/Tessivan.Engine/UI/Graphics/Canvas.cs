using System.Numerics;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.UI.Graphics;

/// <summary>The ground of a piece of interface. The outermost one covers its camera's view at any zoom.</summary>
public sealed class Canvas : Component, IUpdatable, IFittingDrawScope
{
    private CameraSet? _cameras;
    private (View View, Vector2 Screen, float ScaleFactor) _fitted;

    // The outermost canvas and its scaler are asked for many times a frame, and the tree above rarely changes.
    private (Canvas Root, CanvasScaler? Scaler, int Lineage)? _above;

    /// <summary>The camera that shows the canvas, or null for the main one.</summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            NoteSceneChange();
            Fit();
        }
    }

    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            NoteSceneChange();
        }
    }

    /// <summary>Whether a canvas inside another uses its own sorting order, and escapes the masks around it.</summary>
    public bool OverrideSorting
    {
        get;
        set
        {
            field = value;
            NoteSceneChange();
        }
    }

    /// <summary>Whether the canvas stays where it is put, like any other object in the world.</summary>
    public bool InWorld { get; init; }

    public Canvas Root => Above.Root;

    /// <summary>Screen pixels to a unit of the canvas.</summary>
    public float ScaleFactor => Above.Scaler?.ScaleFactorFor(View.Screen) ?? 1;

    private (Canvas Root, CanvasScaler? Scaler, int Lineage) Above
    {
        get
        {
            var lineage = SceneObject.Lineage;
            if (_above is not { } above || above.Lineage != lineage)
            {
                var root = SceneObject.Parent?.FindInParents<Canvas>()?.Root ?? this;
                above = (root, root.Find<CanvasScaler>(), lineage);
                _above = above;
            }

            return above;
        }
    }

    private Camera? ViewingCamera => Camera is { IsDestroyed: false } ? Camera : (_cameras ?? Camera.All).Main;

    public Vector2 ScreenToWorld(Vector2 point) => View.Of(Root.ViewingCamera).ToWorld(point, View.Screen);

    public Vector2 WorldToScreen(Vector2 point) => View.Of(Root.ViewingCamera).ToScreen(point, View.Screen);

    void IUpdatable.Update() => Fit();

    void IDrawScope.Apply(ref DrawState state)
    {
        var isRoot = Root == this;
        if (isRoot)
        {
            Fit();
            state.Camera = InWorld ? Camera : ViewingCamera;
        }

        if (isRoot || OverrideSorting)
        {
            state.Order = SortingOrder;
            state.Clip = null;
        }
    }

    void IFittingDrawScope.Fit() => Fit();

    /// <summary>Lays the canvas over its camera's view, if either has changed.</summary>
    internal void Fit()
    {
        if (_cameras is null || Root != this)
        {
            return;
        }

        var (view, screen, scaleFactor) = (View.Of(ViewingCamera), View.Screen, ScaleFactor);
        if (_fitted.View.Equals(view) && _fitted.Screen.Equals(screen) && _fitted.ScaleFactor.Equals(scaleFactor))
        {
            return;
        }

        _fitted = (view, screen, scaleFactor);
        Rect.LocalScale = new Vector2(view.UnitsPerPixel(screen) * scaleFactor);
        Rect.Position = view.Centre;
        Rect.Size = screen / scaleFactor;
    }

    protected internal override void OnEnable()
    {
        if (!InWorld)
        {
            _cameras = Camera.All;
            _cameras.Changed += Fit;
            Fit();
        }
    }

    protected internal override void OnDisable()
    {
        _cameras?.Changed -= Fit;
        _cameras = null;
    }
}
