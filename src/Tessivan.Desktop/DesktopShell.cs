/*
 * Hands web and mail links to the system, and shows a file's place in the file manager of the
 * platform it runs on. A link that is refused or a program that cannot be started leads to a
 * logged warning, not an exception.
 */
using System.ComponentModel;
using System.Diagnostics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Platform;
using static SDL.SDL3;

namespace Tessivan.Desktop;

/// <summary>Opens links in the browser, and shares a file by showing it in the file manager.</summary>
internal sealed class DesktopShell : IShell
{
    public void OpenLink(string url)
    {
        // Any other scheme could start a program.
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "https" or "http" or "mailto")
        {
            Open(link);
        }
        else
        {
            Log.Warning($"Not a web link: {url}");
        }
    }

    public void ShareFile(string path)
    {
        // A bare file name has no folder part, which the last branch below needs.
        path = Path.GetFullPath(path);
        try
        {
            if (OperatingSystem.IsWindows())
            {
                Process.Start("explorer.exe", $"/select,\"{path}\"").Dispose();
            }
            else if (OperatingSystem.IsMacOS())
            {
                Process.Start("/usr/bin/open", ["-R", path]).Dispose();
            }
            else
            {
                // Opens the folder, as xdg-open has no way to select a file in it.
                Process.Start("xdg-open", [Path.GetDirectoryName(path)!]).Dispose();
            }
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Could not show {path}: {error.Message}");
        }
    }

    private static void Open(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
        {
            Log.Warning($"Could not open {link}: {SDL_GetError()}");
        }
    }
}
