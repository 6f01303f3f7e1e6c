using System.Numerics;
using SkiaSharp;
using Tessivan.Engine.Maths;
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

    /// <summary>A picture on a clear ground, with <paramref name="scale"/> pixels to each of its units.</summary>
    public static Texture Of(Sprite sprite, float scale)
    {
        var size = Vector2.Round(sprite.Size * scale);
        return Take((int)size.X, (int)size.Y, (_, canvas) =>
        {
            using var painter = new Painter(waitsForPictures: true);
            painter.Begin(canvas, Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, size.Y), size);
            painter.Enter(Matrix3x2.Identity);
            painter.DrawSprite(sprite, SkiaConversions.Around(Vector2.Zero, size), Color.White);
        });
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
