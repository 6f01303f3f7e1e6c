using System.Numerics;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Run.MapPanning;

/// <summary>Keeps the camera's view inside the map. Bounds are the map's rectangle about its own position.</summary>
public static class MapMovement
{
    /// <summary>Where the map may lie under a view of the given size, and that size cut down to the map.</summary>
    public static (float minX, float maxX, float minY, float maxY, float orthographicSize)
        CalculateBoundsAndOrthographicSize(Rect bounds, float orthographicSize)
    {
        var camera = Helpers.Camera;
        var extents = bounds.Size / 2;
        var halfView = Vector2.Min(new Vector2(camera.Aspect, 1) * orthographicSize, extents);
        var min = camera.Transform.Position + bounds.Min + halfView;
        var max = camera.Transform.Position + bounds.Max - halfView;
        return (min.X, max.X, min.Y, max.Y, Math.Min(orthographicSize, LargestSize(bounds)));
    }

    /// <param name="orthographicSize">0 for the camera's own.</param>
    public static (Vector2 position, float orthographicSize) ClampToCameraBounds(
        Vector2 newPosition, Rect bounds, out bool hadToClamp, float orthographicSize = 0)
    {
        var (minX, maxX, minY, maxY, size) = CalculateBoundsAndOrthographicSize(
            bounds, orthographicSize == 0 ? Helpers.Camera.OrthographicSize : orthographicSize);
        var clamped = new Vector2(Clamp(newPosition.X, minX, maxX), Clamp(newPosition.Y, minY, maxY));
        hadToClamp = clamped != newPosition;
        return (clamped, size);
    }

    /// <param name="centerCamera">Whether the point of the map under the pinch is to stay there.</param>
    public static void ZoomTo(
        float newZoom, Vector2 pinchCenter, float minZoom, Transform map, Rect bounds, bool centerCamera,
        Transform? cursor)
    {
        var camera = Helpers.Camera;
        var zoom = Clamp(newZoom, minZoom, LargestSize(bounds));
        var before = camera.ScreenToWorld(pinchCenter);
        var (position, _) = ClampToCameraBounds(map.Position, bounds, out var hadToClamp, zoom);
        camera.OrthographicSize = zoom;
        if (centerCamera && !hadToClamp)
        {
            position += camera.ScreenToWorld(pinchCenter) - before;
        }

        cursor?.Position += position - map.Position;
        map.Position = position;
    }

    private static float LargestSize(Rect bounds) => Math.Min(bounds.Width / Helpers.Camera.Aspect, bounds.Height) / 2;

    // The limits may cross, which the library's clamp does not allow.
    private static float Clamp(float value, float min, float max) => value < min ? min : Math.Min(value, max);
}
