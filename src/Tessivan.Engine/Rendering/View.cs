using System.Numerics;
using Tessivan.Engine.Hosting;

namespace Tessivan.Engine.Rendering;

/// <summary>The part of the world that is looked at: its centre and half its height.</summary>
internal readonly record struct View(Vector2 Centre, float HalfHeight)
{
    /// <summary>The screen's size in logical pixels; a window with no area counts as one pixel.</summary>
    public static Vector2 Screen => Vector2.Max(Vector2.One, new Vector2(Host.Screen.Width, Host.Screen.Height));

    /// <summary>What a camera sees; without one, as between two scenes, what a new camera would.</summary>
    public static View Of(Camera? camera) => camera is null
        ? new View(Vector2.Zero, Camera.DefaultSize)
        : new View(camera.Rect.Position, camera.OrthographicSize);

    public float UnitsPerPixel(Vector2 screen) => 2 * HalfHeight / screen.Y;

    public Vector2 ToWorld(Vector2 point, Vector2 screen) => Centre + ((point - (screen / 2)) * UnitsPerPixel(screen));

    public Vector2 ToScreen(Vector2 point, Vector2 screen) => ((point - Centre) / UnitsPerPixel(screen)) + (screen / 2);

    // Written out for the same reason as a colour's: every canvas compares its view each frame.
    public bool Equals(View other) => Centre.Equals(other.Centre) && HalfHeight.Equals(other.HalfHeight);

    public override int GetHashCode() => HashCode.Combine(Centre, HalfHeight);

    /// <summary>From the world to the pixels of a canvas, which count from the top left.</summary>
    public Matrix3x2 ToDevice(Vector2 device) =>
        Matrix3x2.CreateTranslation(-Centre)
        * Matrix3x2.CreateScale(new Vector2(1, -1) / UnitsPerPixel(device))
        * Matrix3x2.CreateTranslation(device / 2);
}
