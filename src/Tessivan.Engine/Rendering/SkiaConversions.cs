using System.Numerics;
using SkiaSharp;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Rendering;

/// <summary>Converts between the engine's values, with y up, and the canvas's, with y down.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public static Color ToColor(this SKColor color) =>
        new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, -point.Y);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The rectangle in its own drawing space, where the pivot is the origin.</summary>
    public static SKRect ToSkia(this ScreenRect rect) => Around(rect.Pivot, rect.Size);

    /// <summary>A box of the given size whose pivot is the origin.</summary>
    public static SKRect Around(Vector2 pivot, Vector2 size) =>
        SKRect.Create(-pivot.X * size.X, (pivot.Y - 1) * size.Y, size.X, size.Y);

    private static byte Byte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
