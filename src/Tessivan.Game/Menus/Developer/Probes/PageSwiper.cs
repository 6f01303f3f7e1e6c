/*
 * Moves three layers by shares of the same horizontal distance, both while dragging and in the
 * snap that follows. The start position and time kept by OnBeginDrag let OnEndDrag work out a
 * speed, which chooses the direction of the snap.
 */
using System.Numerics;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Events;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Menus.Developer.Probes;

/// <summary>Drags a row of pages sideways and snaps one to the middle, with two layers trailing behind.</summary>
public sealed class PageSwiper : Component, IBeginDrag, IDrag, IEndDrag
{
    private const float Negligible = 1e-10f;

    public required SceneObject scrollContainer;
    public float speedThreshold = 500;
    public float animationDuration = 0.5f;
    public required SceneObject background;
    public required SceneObject foreground;
    public float percentFgMove = 0.5f;
    public float percentBgMove = 0.5f;

    private readonly List<Tween> _snaps = [];
    private Vector2 _startPosition;
    private double _startDragTime;

    private (SceneObject Layer, float Share)[] Layers =>
        [(scrollContainer, 1), (background, percentBgMove), (foreground, percentFgMove)];

    public void OnBeginDrag(PointerEvent pointer)
    {
        // A snap still running would pull against the drag, so it is stopped first.
        _snaps.ForEach(snap => snap.Kill());
        _snaps.Clear();
        _startPosition = pointer.Position;
        _startDragTime = Host.Time.Elapsed;
    }

    public void OnDrag(PointerEvent pointer)
    {
        foreach (var (layer, share) in Layers)
        {
            layer.Transform.Position += InWorld(pointer.Delta.X * share);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        // Moving 300 pixels in 0.5 seconds gives 600, above the default 500, so the direction is
        // 1. A slower drag gives 0, the nearest page on either side.
        var speed = (pointer.Position.X - _startPosition.X) / (Host.Time.Elapsed - _startDragTime);
        SnapToClosest(Math.Abs(speed) > speedThreshold ? Math.Sign(speed) : 0);
    }

    /// <summary>The pixels from the nearest page to the middle, among those that would move in a direction.</summary>
    public Vector2 VectorToClosest(int direction)
    {
        var middle = new Vector2(0.5f).PercentToScreenPoint();
        // With the middle at 540 and pages at 300 and 1380, the ways are 240 and -840: direction 1
        // picks the first, -1 the second, and 0 lets both compete. No match yields a zero vector.
        var closest = scrollContainer.Children
            .Where(page => page.IsActive)
            .Select(page => middle - page.Transform.Position.WorldToScreenPoint())
            .Where(way => way.X * direction >= 0)
            .DefaultIfEmpty()
            .MinBy(way => way.LengthSquared());
        // Past the last page nothing lies that way, so the search runs once more without a
        // direction.
        return direction != 0 && closest.LengthSquared() < Negligible ? VectorToClosest(0) : closest;
    }

    public void SnapToClosest(int direction)
    {
        var way = InWorld(VectorToClosest(direction).X);
        foreach (var (layer, share) in Layers)
        {
            _snaps.Add(layer.Transform.MoveTo(layer.Transform.Position + (way * share), animationDuration));
        }
    }

    /// <summary>
    /// Subtracting the converted origin leaves a distance, free of the camera's own position.
    /// </summary>
    private static Vector2 InWorld(float pixels) =>
        Helpers.Camera.ScreenToWorld(new Vector2(pixels, 0)) - Helpers.Camera.ScreenToWorld(Vector2.Zero);
}
