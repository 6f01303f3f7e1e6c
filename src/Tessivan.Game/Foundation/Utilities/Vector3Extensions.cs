using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Game.Foundation.Utilities;

/// <summary>Conversions between shares of the screen, pixels, canvas units and the world.</summary>
public static class Vector3Extensions
{
    private static Vector2 ScreenSize => new(Host.Screen.Width, Host.Screen.Height);

    /// <summary>Canvas units to pixels, by a straight blend of the width and height ratios.</summary>
    public static Vector2 ScaleToScreen(this Vector2 vector, CanvasScaler scaler)
    {
        var ratios = ScreenSize / scaler.ReferenceResolution;
        return vector * float.Lerp(ratios.X, ratios.Y, scaler.Match);
    }

    public static Vector2 PercentToScreenPoint(this Vector2 percent) => percent * ScreenSize;

    public static Vector2 PercentToWorldPoint(this Vector2 percent, Canvas canvas) =>
        percent.PercentToScreenPoint().ScreenToWorldPoint(canvas);

    public static Vector2 WorldToScreenPoint(this Vector2 world) => Helpers.Camera.WorldToScreen(world);

    public static Vector2 ScreenToWorldPoint(this Vector2 screen, Canvas canvas) => canvas.ScreenToWorld(screen);
}
