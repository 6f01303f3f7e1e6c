using System.Numerics;
using SkiaSharp;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Rendering;

/// <summary>Draws the game, or a part of it, into a texture. Needs no window.</summary>
public static class Snapshot
{
    public static Texture OfScreen(float pixelDensity = 1)
    {
        var size = View.Screen * pixelDensity;
        return Take((int)size.X, (int)size.Y, (renderer, canvas) => renderer.Draw(canvas, pixelDensity));
    }

    /// <summary>An active object with its children, upright on a clear ground and framed by its rectangle.</summary>
    /// <param name="scale">Pixels to a unit of the rectangle.</param>
    public static Texture Of(SceneObject sceneObject, float scale = 1)
    {
        var size = Vector2.Truncate(sceneObject.Rect.Size * scale);
        return Take((int)size.X, (int)size.Y, (renderer, canvas) => renderer.Draw(canvas, sceneObject, size));
    }

    internal static Texture Take(int width, int height, Action<FrameRenderer, SKCanvas> draw)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        using var surface = SKSurface.Create(Texture.InfoFor(width, height));
        using var renderer = new FrameRenderer(waitsForPictures: true);
        draw(renderer, surface.Canvas);
        return new Texture(surface.Snapshot());
    }
}
