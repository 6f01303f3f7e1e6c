using System.IO.Enumeration;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tessivan.Desktop.Tests.Support;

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
        Assert.Matches("^[^\n]*needs a display[^\n]*$", game.Errors);
    }

    [ScreenFact]
    public void ItRunsWithoutASoundDeviceRefusesASecondCopyAndQuitsWhenAsked()
    {
        using var screen = new VirtualScreen();
        using var first = screen.StartGame(new() { ["SDL_AUDIO_DRIVER"] = "none" });
        screen.Xdotool("search", "--sync", "--onlyvisible", "--name", "Tessivan");

        using var second = screen.StartGame();
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("Another copy", second.Errors);

        first.Signal("TERM");
        Assert.Equal(0, first.WaitForExit());
        Assert.DoesNotMatch("(?m)^(Error|Exception):", first.Errors);
    }

    [Fact]
    public void TheNoticesNameEveryPackageThatShips()
    {
        static string Read(string file) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, file));
        var listed = Regex.Matches(Read("THIRD-PARTY-NOTICES.md"), "`(.+?)`").Select(match => match.Groups[1].Value);

        var packages = JsonNode.Parse(Read("tessivan.deps.json"))!["libraries"]!.AsObject()
            .Where(library => (string?)library.Value!["type"] == "package")
            .Select(library => library.Key.Split('/')[0]);

        Assert.NotEmpty(packages);
        Assert.DoesNotContain(
            packages, package => !listed.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, package)));
    }
}
