/*
 * Shows a sprite, or the system's default, as the mouse cursor. Show works out the scale and
 * reuses the cursor made for the same sprite, hot spot and scale; only when there is none does
 * Create make one.
 */
using System.Numerics;
using SDL;
using SkiaSharp;
using Tessivan.Engine.Platform;
using Tessivan.Engine.Rendering;
using static SDL.SDL3;

namespace Tessivan.Desktop.Windowing;

/// <summary>Makes system cursors from sprites, once each. SDL frees them when it ends.</summary>
internal sealed unsafe class Cursors
{
    private const float SystemSize = 32;

    private readonly Dictionary<(Sprite, Vector2, float), nint> _made = [];

    public void Show(Sprite? picture, Vector2 hotSpot, CursorMode mode, float unitsPerPixel)
    {
        if (picture is null)
        {
            SDL_SetCursor(SDL_GetDefaultCursor());
            return;
        }

        // A sprite 64 high at 2 units per pixel gets 2 * 32 / 64 = 1 in SystemSize mode, and 2
        // otherwise.
        var scale = unitsPerPixel * (mode == CursorMode.SystemSize ? SystemSize / picture.Size.Y : 1);
        if (!_made.TryGetValue((picture, hotSpot, scale), out var cursor))
        {
            _made[(picture, hotSpot, scale)] = cursor = (nint)Create(Snapshot.Of(picture, scale), hotSpot * scale);
        }

        SDL_SetCursor((SDL_Cursor*)cursor);
    }

    private static SDL_Cursor* Create(Texture texture, Vector2 hotSpot)
    {
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var bitmap = SKBitmap.Decode(texture.EncodePng(), format);
        // The surface borrows the bitmap's pixels, so the bitmap must live until the cursor is
        // made. Bgra8888 names bytes in memory and ARGB8888 a packed value: on little-endian
        // machines the layout is the same.
        var surface = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        var cursor = SDL_CreateColorCursor(surface, (int)hotSpot.X, (int)hotSpot.Y);
        SDL_DestroySurface(surface);
        return cursor;
    }
}
