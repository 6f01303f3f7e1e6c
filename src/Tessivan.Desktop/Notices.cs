using SDL;
using Tessivan.Engine.Hosting;
using static SDL.SDL3;

namespace Tessivan.Desktop;

/// <summary>What the game says outside its window.</summary>
internal static class Notices
{
    public static unsafe void Fatal(string message)
    {
        Console.Error.WriteLine(message);

        // Started from an icon there is no terminal to read. On Linux that cannot be told from being run by a script.
        if (!OperatingSystem.IsLinux() && !Console.IsErrorRedirected)
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Tessivan", message, null);
        }
    }

    public static void PrintTrouble(string message, string stackTrace, LogType type)
    {
        if (type != LogType.Info)
        {
            Console.Error.WriteLine($"{type}: {(type == LogType.Exception ? stackTrace : message)}");
        }
    }
}
