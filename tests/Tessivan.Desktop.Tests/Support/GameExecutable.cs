namespace Tessivan.Desktop.Tests.Support;

/// <summary>The game as a player starts it: the published build when CI names one, else the one just built.</summary>
public static class GameExecutable
{
    private static readonly string Location = Environment.GetEnvironmentVariable("TESSIVAN_PUBLISHED")
        ?? Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "tessivan.exe" : "tessivan");

    public static ChildProcess Start(string[] arguments, Dictionary<string, string?>? environment = null) =>
        Start(Location, arguments, environment);

    /// <summary>Starts a program away from the desktop and the speakers of whoever runs the tests.</summary>
    public static ChildProcess Start(string program, string[] arguments, Dictionary<string, string?>? environment)
    {
        environment ??= [];
        environment.TryAdd("DISPLAY", null);
        environment.TryAdd("WAYLAND_DISPLAY", null);
        environment.TryAdd("XDG_RUNTIME_DIR", null);
        environment.TryAdd("SDL_AUDIO_DRIVER", "dummy");
        return new ChildProcess(program, arguments, environment);
    }
}
