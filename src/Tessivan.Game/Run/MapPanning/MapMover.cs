using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Game.BattleView.DragControls;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Utilities;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.MapPanning;

/// <summary>Moves the map and its cursor under a fixed camera, and zooms that camera.</summary>
public sealed class MapMover : Component
{
    private const float CentringSeconds = 0.5f;

    public required CSharpEventSO _onDrag;
    public required CSharpEventSO _onPinch;

    /// <summary>Only X, the closest zoom, counts: the map's own size limits the other end.</summary>
    public required Vector2 minMaxZoom;

    public float zoomSpeed = 1;
    public required Transform cursor;
    public required Vector3SO pointerPosition;
    public required FloatSO zoomToValueSO;
    public required BoolSO instantMove;
    public required Vector3SO mapSize;

    private readonly TweenManager _mapTweenManager = new();
    private readonly TweenManager _cursorTweenManager = new();

    private Rect Bounds => new(-mapSize.Value.AsVector2() / 2, mapSize.Value.AsVector2());

    /// <summary>Takes a new zoom, and puts the cursor as near the middle as the map's edges allow.</summary>
    public void Reframe(float zoom)
    {
        zoomToValueSO.SetValueSilently(zoom);
        ZoomToValue();
        Centre(cursor.Position, instant: true);
    }

    protected override void OnEnable()
    {
        _onDrag.OnEventRaised += Move;
        _onPinch.OnEventRaised += OnPinch;
        pointerPosition.OnChange += MoveToPointerCenter;
        zoomToValueSO.OnChange += ZoomToValue;
    }

    protected override void OnDisable()
    {
        _onDrag.OnEventRaised -= Move;
        _onPinch.OnEventRaised -= OnPinch;
        pointerPosition.OnChange -= MoveToPointerCenter;
        zoomToValueSO.OnChange -= ZoomToValue;
    }

    private void Move()
    {
        if (Helpers.IsPointerOverUIObject(Host.Events))
        {
            return;
        }

        var camera = Helpers.Camera;
        Shift(camera.ScreenToWorld(_onDrag.GetParam<Vector2>()) - camera.ScreenToWorld(Vector2.Zero));
    }

    /// <summary>Moves the map and its cursor by a distance in the world, as far as the map's edges allow.</summary>
    public void Shift(Vector2 delta)
    {
        var (target, size) = MapMovement.ClampToCameraBounds(Transform.Position + delta, Bounds, out _);
        zoomToValueSO.Value = size;
        cursor.Position += target - Transform.Position;
        Transform.Position = target;
    }

    /// <summary>
    /// Glides the map to a place as far as its edges allow, with the cursor on the point of the map it marks, as a
    /// centring does.
    /// </summary>
    public void Glide(Vector2 position, Vector2 cursorOnMap)
    {
        var target = Shifted(position - Transform.Position);
        _mapTweenManager.Move(Transform, target, CentringSeconds, isSpeedBased: false);
        _cursorTweenManager.Move(cursor, target + cursorOnMap, CentringSeconds, isSpeedBased: false);
    }

    /// <summary>Where the map would stand if it were moved by a distance, as far as its edges allow.</summary>
    public Vector2 Shifted(Vector2 delta) =>
        MapMovement.ClampToCameraBounds(Transform.Position + delta, Bounds, out _).position;

    private void OnPinch()
    {
        if (Helpers.IsPointerOverUIObject(Host.Events))
        {
            return;
        }

        var pinch = _onPinch.GetParam<PinchData>();
        var newZoom = Helpers.Camera.OrthographicSize - (pinch.pinchDelta * zoomSpeed);
        zoomToValueSO.SetValueSilently(newZoom);
        Zoom(newZoom, pinch.pinchCenter, centerCamera: true);
    }

    private void ZoomToValue() => Zoom(zoomToValueSO.Value, Vector2.Zero, centerCamera: false);

    private void Zoom(float size, Vector2 pinchCenter, bool centerCamera) =>
        MapMovement.ZoomTo(size, pinchCenter, minMaxZoom.X, Transform, Bounds, centerCamera, cursor);

    private void MoveToPointerCenter() => Centre(pointerPosition.Value.AsVector2(), instantMove.Value);

    private void Centre(Vector2 point, bool instant)
    {
        var onMap = point - Transform.Position;
        var (target, size) = MapMovement.ClampToCameraBounds(
            Helpers.Camera.Transform.Position - onMap, Bounds, out _, Math.Max(zoomToValueSO.Value, minMaxZoom.X));
        zoomToValueSO.Value = size;
        if (instant)
        {
            Transform.Position = target;
            cursor.Position = target + onMap;
        }
        else
        {
            _mapTweenManager.Move(Transform, target, CentringSeconds, isSpeedBased: false);
            _cursorTweenManager.Move(cursor, target + onMap, CentringSeconds, isSpeedBased: false);
        }
    }
}
