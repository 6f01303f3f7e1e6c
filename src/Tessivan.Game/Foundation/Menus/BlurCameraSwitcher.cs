/*
 * Moves a set of canvases between the main camera and the blur camera each time _isBlurEnabled
 * changes. The canvases are gathered once, on creation, and both cameras must be set for anything
 * to happen.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Menus;

/// <summary>Hands the screen's canvases to the blur camera while the blur is on.</summary>
public sealed class BlurCameraSwitcher : Component
{
    /// <summary>The tag of the canvases that are blurred.</summary>
    public const string CanvasTag = "Canvas";

    /// <summary>The layer of tagged canvases that stay sharp.</summary>
    public const string SharpLayer = "Non-Blurrable";

    public required Camera? _mainCamera;
    public required Camera? _blurCamera;
    public required BoolSO _isBlurEnabled;

    private List<Canvas> _canvases = [];

    protected override void OnCreate()
    {
        if (_mainCamera is null || _blurCamera is null)
        {
            Log.Error(_mainCamera is null ? "Main Camera not set" : "Blur Camera not set");
            return;
        }

        // This list is a snapshot: a canvas tagged or created later is not in it and keeps its
        // camera.
        _canvases =
        [
            .. Host.Scenes.FindAllTagged(CanvasTag)
                .Where(owner => owner.Layer != SharpLayer)
                .Select(owner => owner.Get<Canvas>()),
        ];
    }

    protected override void OnEnable() => _isBlurEnabled.OnChange += ManageBlur;

    protected override void OnDisable() => _isBlurEnabled.OnChange -= ManageBlur;

    private void ManageBlur()
    {
        // OnCreate only logs a missing camera and the component still subscribes, so the check is
        // needed again here.
        if (_mainCamera is null || _blurCamera is null)
        {
            return;
        }

        var isBlurred = _isBlurEnabled.Value;
        // Copied at each switch, because the main camera's size may have changed since the last
        // one.
        _blurCamera.OrthographicSize = _mainCamera.OrthographicSize;
        _blurCamera.SceneObject.SetActive(isBlurred);
        _canvases.ForEach(canvas => canvas.Camera = isBlurred ? _blurCamera : _mainCamera);
    }
}
