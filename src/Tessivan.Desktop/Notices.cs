using System.Runtime.InteropServices;
using SDL;
using Tessivan.Engine.Hosting;
using static SDL.SDL3;

namespace Tessivan.Desktop;

/// <summary>What the game says outside its window.</summary>
internal static partial class Notices
{
    /// <summary>On Windows a windowed program has no console unless it asks for the one it was started from.</summary>
    public static void UseParentConsole()
    {
        const int ParentProcess = -1;
        if (OperatingSystem.IsWindows())
        {
            _ = AttachConsole(ParentProcess);
        }
    }

    public static unsafe void Fatal(string message)
    {
        Console.Error.WriteLine(message);

        // Started from an icon there is no terminal to read. On Linux that cannot be told from being run by a script.
        if (!OperatingSystem.IsLinux())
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

    [LibraryImport("kernel32")]
    private static partial int AttachConsole(int processId);
}
