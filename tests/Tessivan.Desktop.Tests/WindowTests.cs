/*
 * Checks that the real window passes input, focus, sound and quitting on to the game. Each test
 * starts a probe program on its own virtual screen, acts on it through xdotool or a signal, and
 * waits for the probe's printed lines, the pixels on the screen or a recording. Waiting for a
 * first line or colour comes before any action, as the probe needs time to start.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Tessivan.Desktop.Tests.Support;

namespace Tessivan.Desktop.Tests;

public sealed class WindowTests
{
    private const int Red = 0xFF0000;

    [ScreenTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ResizesKeysTextTheWheelAndFocusReachTheGame(bool withGl)
    {
        using var screen = new VirtualScreen(withGl);
        using var probe = StartProbe(screen);
        screen.WaitForColour(WindowProbe.MarkPoint, Red);
        // The printed window id is passed on as one argument, so the search has to match a single
        // window.
        var window = screen.Xdotool("search", "--onlyvisible", "--name", "Tessivan");

        screen.Xdotool("windowsize", window, "800", "500");
        probe.WaitForLine("size (800, 500)");
        // The window keeps its top left corner, so at 500 high its bottom edge lies 220 above the
        // screen's, and the mark moves from y = 100 to y = 320.
        screen.WaitForColour(WindowProbe.MarkPoint + new Vector2(0, VirtualScreen.Height - 500), Red);

        // Button 4 is a wheel step up and button 2 the middle button. The tool counts y from the
        // top, so 40 in a window 500 high reaches the game as 460.
        screen.Xdotool("windowfocus", "--sync", window, "mousemove", "30", "40", "click", "4", "click", "2");
        screen.Xdotool("key", "Left", "Q");
        probe.WaitForLine("wheel 1");
        probe.WaitForLine("<Mouse>/middleButton at <30, 460>");
        probe.WaitForLine("<Keyboard>/leftArrow at <30, 460>");
        probe.WaitForLine("text Q");

        screen.Xdotool("windowunmap", "--sync", window);
        probe.WaitForLine("paused True");
        screen.Xdotool("windowmap", "--sync", window, "windowfocus", window);
        probe.WaitForLine("paused False");
    }

    [ScreenFact]
    public void AQuitThatCannotSaveSaysSo()
    {
        using var screen = new VirtualScreen();
        // A folder that the game cannot lock, and so cannot write to.
        Directory.CreateDirectory(Path.Combine(screen.DataFolder, "game.lock"));
        using var probe = StartProbe(screen);
        probe.WaitForLine("started");

        probe.Signal("TERM");

        Assert.Equal(1, probe.WaitForExit());
        Assert.Contains("could not be saved", probe.Errors);
    }

    [ScreenFact]
    public void TheMixReachesTheSoundDevice()
    {
        using var screen = new VirtualScreen();
        // Lies beside the data folder, inside the screen's temporary folder, and so is deleted
        // with it.
        var recording = screen.DataFolder + ".raw";
        using var probe = StartProbe(
            screen, new() { ["SDL_AUDIO_DRIVER"] = "disk", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording });
        probe.WaitForLine("started");

        // Looks at the newest sample while the file is still growing. The cast drops a
        // half-written sample at the end, and an empty file does not match the pattern.
        Eventually.True(
            () => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)) is [.., > 0.49f and < 0.51f],
            "the probe's steady half-scale signal is played");
    }

    [ScreenFact]
    public void ACardDraggedOntoAMonsterHitsIt()
    {
        using var screen = new VirtualScreen();
        using var probe = StartProbe(screen, scene: BattleProbe.Argument);
        probe.WaitForLine("ready");
        // A line "drag 640 90 800 400" becomes [640, 90, 800, 400]: the start, then the end.
        var path = probe.Output.Split('\n').Single(line => line.StartsWith("drag "))
            .Split(' ')[1..].Select(int.Parse).ToArray();
        // Turns the game's y, counted from the bottom, into the tool's, counted from the top: 90
        // becomes 630.
        string[] MoveTo(int x, int y) => ["mousemove", $"{x}", $"{VirtualScreen.Height - y}"];

        screen.Xdotool([.. MoveTo(path[0], path[1]), "mousedown", "1", .. MoveTo(path[2], path[3]), "mouseup", "1"]);

        probe.WaitForLine("hit");
    }

    /// <summary>
    /// With no scene named, an empty second argument is passed, which selects the ordinary probe
    /// scene.
    /// </summary>
    private static ChildProcess StartProbe(
        VirtualScreen screen, Dictionary<string, string?>? environment = null, string scene = "") =>
        GameExecutable.Start(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [typeof(WindowProbe).Assembly.Location, screen.DataFolder, scene],
            new(environment ?? []) { ["DISPLAY"] = screen.Display });
}
