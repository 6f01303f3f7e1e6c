using System.Numerics;

namespace Tessivan.Engine.Maths;

/// <summary>Arithmetic on angles in degrees, counter-clockwise.</summary>
public static class Angles
{
    /// <summary>The shorter turn from one angle to another, from -180 to 180.</summary>
    public static float Delta(float from, float to) => MathF.IEEERemainder(to - from, 360f);

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }
}
