/*
 * Starts the built game as a separate process and judges it by exit code, output, window and saved
 * files. Tests that need a window run it on a virtual screen with its own data folder, where
 * xdotool finds the window. The settings test also keeps a headless twin in this process, which
 * supplies positions and expected colours for the real window. The last test starts nothing and
 * compares the shipped package list with the notices.
 */
using System.IO.Enumeration;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tessivan.Desktop.Tests.Support;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Storage;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Desktop.Tests;

public sealed class ExecutableTests
{
    [Theory]
    [InlineData("--help", 0, "--data-dir <DIR>")]
    [InlineData("--version", 0, @"^\d+\.\d+\.\d+")]
    [InlineData("--nonsense", 1, "Usage:")]
    public void OptionsAreAnsweredWithoutAWindow(string option, int exitCode, string output)
    {
        using var game = GameExecutable.Start([option]);

        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Matches(output, game.Output);
    }

    [ScreenFact]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        using var game = GameExecutable.Start([]);

        Assert.Equal(1, game.WaitForExit());
        // The pattern allows a line break only at the very end, so a stack trace fails it.
        Assert.Matches("^[^\n]*needs a display[^\n]*$", game.Errors);
    }

    [ScreenTheory]
    [InlineData("")]
    [InlineData("deeper")]
    public void AFileWhereTheDataFolderShouldBeStopsTheStartInOneLine(string below)
    {
        using var screen = new VirtualScreen();
        // The file takes the folder's own path: an empty suffix points the option at the file
        // itself, "deeper" at a folder beneath it.
        File.WriteAllText(screen.DataFolder, "Not a folder.");
        using var game = GameExecutable.Start(
            ["--data-dir", Path.Combine(screen.DataFolder, below)], new() { ["DISPLAY"] = screen.Display });

        Assert.Equal(1, game.WaitForExit());
        Assert.Matches("^[^\n]*is a file, not a folder[^\n]*$", game.Errors);
        Assert.Equal("Not a folder.", File.ReadAllText(screen.DataFolder));
    }

    [ScreenFact]
    public void ItRunsWithoutASoundDeviceRefusesASecondCopyAndQuitsWhenAsked()
    {
        using var screen = new VirtualScreen();
        using var first = screen.StartGame(new() { ["SDL_AUDIO_DRIVER"] = "none" });
        // Waiting for the window lets the first copy get going, so that the second is the one
        // refused.
        screen.Xdotool("search", "--sync", "--onlyvisible", "--name", "Tessivan");

        using var second = screen.StartGame();
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("Another copy", second.Errors);

        first.Signal("TERM");
        Assert.Equal(0, first.WaitForExit());
        Assert.DoesNotMatch("(?m)^(Error|Exception):", first.Errors);
    }

    [ScreenFact]
    public void AFirstStartFillsAScreenLargerThanAnyDefault()
    {
        using var screen = new VirtualScreen(width: 1920, height: 1080);
        using var game = screen.StartGame(new() { ["SDL_AUDIO_DRIVER"] = "none" });
        var window = screen.Xdotool("search", "--sync", "--onlyvisible", "--name", "Tessivan").Trim();

        Eventually.True(
            () => screen.Xdotool("getwindowgeometry", window).Contains("Geometry: 1920x1080"),
            "the window is as large as the screen");
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
    }

    [ScreenFact]
    public void ASettingSwitchedByRealClicksIsSavedWhenASignalEndsTheGame()
    {
        // A headless twin says where each control is, and what colour it takes once the pointer can reach it.
        using var twin = new GameDriver(VirtualScreen.Width, VirtualScreen.Height).Open(SceneNames.MainMenu);
        using var screen = new VirtualScreen();
        // The store is closed before the game opens the same folder.
        using (var saves = new SaveStore(screen.DataFolder))
        {
            saves.Save("CompletedTutorial", true);
            saves.Commit();
        }

        using var game = screen.StartGame();
        Click("Corner/settings");
        Click("autoEndTurn");
        WaitForSameLook("autoEndTurn/Track");
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        // Opened only after the game has exited, so the value comes from its save; the default of
        // false makes a missing one fail.
        using var after = new SaveStore(screen.DataFolder);
        Assert.True(after.Load("autoEndTurn_value", false));

        // Hovers in both, waits until the real control looks hovered too, and then clicks both,
        // which keeps the twin in the same state for the next call.
        void Click(string name)
        {
            twin.Hover(name);
            screen.MoveTo(Host.Input.PointerPosition);
            WaitForSameLook(name);
            screen.Click(Host.Input.PointerPosition);
            twin.Click(name);
        }

        void WaitForSameLook(string name)
        {
            twin.RunFor(2);
            var bounds = ScreenReader.BoundsOf(twin.Find(name));
            var (x, y) = ((int)bounds.Min.X + 4, (int)bounds.Center.Y);
            // Compares green alone, at a point 4 pixels inside the left edge: a captured 0xF2A93B
            // gives 0xA9, or 169, and a difference below 4 passes.
            var green = twin.Screenshot().GetPixel(x, y).G * 255;
            Eventually.True(() => Math.Abs(((screen.Capture()[x, y] >> 8) & 0xFF) - green) < 4, $"{name} shows");
        }
    }

    [Fact]
    public void TheNoticesNameEveryPackageThatShips()
    {
        static string Read(string file) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, file));
        var listed = Regex.Matches(Read("THIRD-PARTY-NOTICES.md"), "`(.+?)`").Select(match => match.Groups[1].Value);

        // A key such as "Some.Package/1.2.3" gives "Some.Package", which a notice pattern like
        // "Some.*" covers.
        var packages = JsonNode.Parse(Read("tessivan.deps.json"))!["libraries"]!.AsObject()
            .Where(library => (string?)library.Value!["type"] == "package")
            .Select(library => library.Key.Split('/')[0]);

        // An empty list would let the next check pass without comparing anything.
        Assert.NotEmpty(packages);
        Assert.DoesNotContain(
            packages, package => !listed.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, package)));
    }
}
