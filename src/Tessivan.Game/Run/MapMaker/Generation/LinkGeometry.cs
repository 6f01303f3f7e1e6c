using System.Numerics;

namespace Tessivan.Game.Run.MapMaker.Generation;

/// <summary>The plane geometry that keeps a map's links apart.</summary>
public static class LinkGeometry
{
    /// <summary>The angle between two directions in degrees; 0 when either has no length.</summary>
    public static float Angle(Vector2 a, Vector2 b)
    {
        var lengths = a.Length() * b.Length();
        return lengths < 1e-15f
            ? 0
            : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(a, b) / lengths, -1, 1)));
    }

    /// <summary>Whether the segments p1-p2 and p3-p4 cross. To touch or to overlap is not to cross.</summary>
    public static bool LinesIntersect(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4) =>
        Direction(p3, p4, p1) * Direction(p3, p4, p2) < 0 && Direction(p1, p2, p3) * Direction(p1, p2, p4) < 0;

    public static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = Math.Clamp(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + (along * (to - from)));
    }

    private static float Direction(Vector2 p1, Vector2 p2, Vector2 p3) =>
        ((p2.Y - p1.Y) * (p3.X - p1.X)) - ((p2.X - p1.X) * (p3.Y - p1.Y));
}
