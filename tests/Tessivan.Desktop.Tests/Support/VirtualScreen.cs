using System.Numerics;
using Tessivan.Playtest.Bench;

namespace Tessivan.Desktop.Tests.Support;

/// <summary>An X display of its own with no window manager, on which a test runs the real executable.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    internal static readonly string[] Programs = ["Xvfb", "xdotool"];

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tessivan-screen-");
    private readonly XServer _server;

    private readonly int _height;

    public VirtualScreen(bool withGl = true, int width = Width, int height = Height)
    {
        _height = height;
        _server = new XServer(width, height, "-fbdir", _folder.FullName, withGl ? "+extension" : "-extension", "GLX");
    }

    public string Display => _server.Display;

    /// <summary>A data folder that goes with the screen.</summary>
    public string DataFolder => Path.Combine(_folder.FullName, "data");

    /// <summary>Starts the game on this screen and its data folder.</summary>
    public ChildProcess StartGame(Dictionary<string, string?>? environment = null) =>
        GameExecutable.Start(["--data-dir", DataFolder], new(environment ?? []) { ["DISPLAY"] = Display });

    public Screenshot Capture() =>
        Screenshot.FromWindowDump(File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0")));

    public void WaitForColour(Vector2 point, int colour) =>
        Eventually.True(() => Capture()[(int)point.X, (int)point.Y] == colour, $"{point} is #{colour:X6}");

    /// <summary>Moves the pointer to a point, counted from the bottom left as a full-screen game does.</summary>
    public void MoveTo(Vector2 point) => Xdotool("mousemove", $"{point.X:F0}", $"{_height - point.Y:F0}");

    public void Click(Vector2 point)
    {
        MoveTo(point);
        Xdotool("click", "1");
    }

    public string Xdotool(params string[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments, new() { ["DISPLAY"] = Display });
        Assert.True(tool.WaitForExit() == 0, tool.Errors);
        return tool.Output;
    }

    public void Dispose()
    {
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
