/*
 * Blends pseudo-random slopes at the four whole-number corners around a point. Sample measures the
 * offset from each corner, Slope turns corner and offset into a height, and Mix joins the heights
 * by weights from Fade. Nothing is stored, so the same point gives the same value.
 */
namespace Tessivan.Engine.Maths;

/// <summary>Smooth two-dimensional gradient noise.</summary>
public static class PerlinNoise
{
    /// <summary>A value from 0 to 1 that is 0.5 on every whole coordinate pair.</summary>
    public static float Sample(float x, float y)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float dx = x - column, dy = y - row;
        float across = Fade(dx);
        float bottom = Mix(Slope(column, row, dx, dy), Slope(column + 1, row, dx - 1, dy), across);
        float top = Mix(Slope(column, row + 1, dx, dy - 1), Slope(column + 1, row + 1, dx - 1, dy - 1), across);
        // The mix spans about -1 to 1, hence the halving and shift; the clamp catches rounding.
        return Math.Clamp(0.5f + Mix(bottom, top, Fade(dy)) / 2, 0, 1);
    }

    private static float Mix(float from, float to, float amount) => from + (to - from) * amount;

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float dx, float dy)
    {
        // Makes the axis directions as long as the diagonal ones, so none dominates.
        const float Root2 = 1.4142135f;
        var hash = (uint)column * 0x9E3779B1 ^ (uint)row * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 13) * 0x297A2D39;
        return (hash >> 29) switch
        {
            0 => dx + dy,
            1 => dx - dy,
            2 => dy - dx,
            3 => -dx - dy,
            4 => dx * Root2,
            5 => -dx * Root2,
            6 => dy * Root2,
            _ => -dy * Root2,
        };
    }
}
