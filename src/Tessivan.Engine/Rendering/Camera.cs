using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Rendering;

/// <summary>An orthographic camera, centred on its object. The main one is shown on the screen.</summary>
public sealed class Camera : Component
{
    internal const float DefaultSize = 5;

    private static readonly GameLocal<CameraSet> Live = new(() => new CameraSet());

    private CameraSet? _set;

    /// <summary>The first enabled main camera.</summary>
    public static Camera? Main => Live.Value.Main;

    public bool IsMain { get; init; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize
    {
        get;
        set
        {
            field = value;
            _set?.NotifyChanged();
        }
    } = DefaultSize;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The names of the layers that the camera sees, or null for all of them.</summary>
    public string[]? LayerMask { get; set; }

    /// <summary>A texture that the camera keeps up to date while it is enabled.</summary>
    public RenderTexture? Target { get; set; }

    public float Aspect => View.Screen.X / View.Screen.Y;

    internal static CameraSet All => Live.Value;

    public Vector2 ScreenToWorld(Vector2 point) => View.Of(this).ToWorld(point, View.Screen);

    public Vector2 WorldToScreen(Vector2 point) => View.Of(this).ToScreen(point, View.Screen);

    /// <summary>
    /// <see cref="WorldToScreen"/> for as long as neither the camera nor the screen changes: a search that projects
    /// thousands of points need not look the camera and the screen up again for each.
    /// </summary>
    public ScreenProjection Projection => new(View.Of(this), View.Screen);

    /// <summary>What the camera sees now, in a picture as high as its view.</summary>
    public Texture Render(int width, int height) =>
        Snapshot.Take(width, height, (renderer, canvas) => renderer.Draw(canvas, this, new Vector2(width, height)));

    internal bool Sees(in DrawItem item) =>
        (item.State.Camera is null || item.State.Camera == this)
        && (LayerMask is null || Array.IndexOf(LayerMask, item.Drawable.SceneObject.Layer) >= 0);

    protected internal override void OnEnable()
    {
        _set = All;
        _set.Add(this);
    }

    protected internal override void OnDisable()
    {
        _set?.Remove(this);
        _set = null;
    }
}
