using System.Numerics;
using Tessivan.Desktop.Tests.Support;
using Tessivan.Engine.Hosting;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;
using Tessivan.Playtest.Play;

namespace Tessivan.Desktop.Tests;

public sealed class KillTests
{
    private const int Amber = 0xF2A93B;

    private static readonly int Kills = int.Parse(Environment.GetEnvironmentVariable("TESSIVAN_KILLS") ?? "2");

    [ScreenFact]
    public void AfterAKillInMidPlayTheNextStartWorks()
    {
        using var screen = new VirtualScreen();
        var random = new Random(1);
        for (var kill = 0; kill < Kills; kill++)
        {
            var resume = PlayOnAndLeaveARun(screen, seed: kill, moves: random.Next(10, 120));
            screen.MoveTo(Vector2.One);
            using var game = screen.StartGame();
            screen.WaitForColour(resume, Amber);
            screen.MoveTo(resume);
            Eventually.True(() => screen.Capture()[(int)resume.X, (int)resume.Y] != Amber, "the button lights up");
            screen.Click(resume);

            // Keys play cards, end turns, claim rewards and enter chambers, whichever of them is on the screen.
            for (var presses = random.Next(1, 40); presses > 0; presses--)
            {
                var key = random.GetItems(["space", "space", "space", "Return", "Right"], 1)[0];
                screen.Xdotool("key", key, "sleep", $"{random.NextDouble() / 4:F3}");
            }

            Assert.False(game.HasExited, game.Errors);
            game.Signal("KILL");
            game.WaitForExit();
            Assert.DoesNotContain("Exception", game.Errors);
        }

        PlayOnAndLeaveARun(screen, seed: Kills, moves: 10);
    }

    /// <summary>Goes on from the saves without a window, and returns where the main menu's Resume button is.</summary>
    private static Vector2 PlayOnAndLeaveARun(VirtualScreen screen, int seed, int moves)
    {
        var plan = new RunPlan(RunKind.Named("daily")!, "careful", seed);
        using var game = new GameDriver(
            VirtualScreen.Width,
            VirtualScreen.Height,
            options => options with { DataFolder = screen.DataFolder, Seed = seed });
        Assert.False(Host.Saves.TryTakeProblem(out var problem), $"{problem}");
        var hadRun = CurrentScene.Exists;
        game.Start().ArriveIn(SceneNames.MainMenu);
        if (hadRun)
        {
            var scene = CurrentScene.Read();
            game.Click("resumeRun");
            game.ArriveIn(scene);
        }

        var (player, watchdog) = (Players.For(game, plan), new Watchdog(game));
        while (moves-- > 0 || !CurrentScene.Exists || Host.Saves.IsHeld)
        {
            player.Move();
            game.RunFor(0.2f);
            watchdog.Check();
        }

        var bounds = ScreenReader.BoundsOf(game.Restart().ArriveIn(SceneNames.MainMenu).Find("resumeRun"));
        return bounds.Min + (bounds.Size * new Vector2(0.9f, 0.5f));
    }
}
