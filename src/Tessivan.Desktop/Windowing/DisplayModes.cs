using SDL;
using Tessivan.Engine.Platform;
using static SDL.SDL3;

namespace Tessivan.Desktop.Windowing;

/// <summary>Lists the sizes that a monitor supports.</summary>
internal static unsafe class DisplayModes
{
    // Virtual and remote screens report a single mode, though a window on them can have any size.
    private static readonly Resolution[] Common = [new(1024, 768), new(1280, 720), new(1600, 900), new(1920, 1080)];

    public static List<Resolution> Of(SDL_DisplayID display, float unitsPerPixel)
    {
        Resolution SizeOf(SDL_DisplayMode mode) => new((int)(mode.w / unitsPerPixel), (int)(mode.h / unitsPerPixel));

        var desktopMode = SDL_GetDesktopDisplayMode(display);
        var desktop = desktopMode is null ? Common[^1] : SizeOf(*desktopMode);
        HashSet<Resolution> sizes = [desktop];
        using var modes = SDL_GetFullscreenDisplayModes(display);
        for (var i = 0; i < modes?.Count; i++)
        {
            sizes.Add(SizeOf(modes[i]));
        }

        sizes.UnionWith(Common.Where(size => size.Width <= desktop.Width && size.Height <= desktop.Height));
        return [.. sizes.OrderBy(size => size.Width).ThenBy(size => size.Height)];
    }
}
