/*
 * Kills the game in mid-play and checks that its saves still load. Each round plays a run on
 * without a window, which also finds where the Resume button is, then starts the real game on the
 * same data folder, resumes with the pointer and presses keys until the kill. The first test
 * relies on the next round's start to show that the saves work; the second aims for the middle of
 * a commit and compares the resumed run. Rounds of a test share one folder, so the state a kill
 * leaves is what the next one starts from.
 */
using System.Numerics;
using Tessivan.Desktop.Tests.Support;
using Tessivan.Engine.Hosting;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;
using Tessivan.Playtest.Play;
using Tessivan.Playtest.Play.Reporting;
using Xunit.Abstractions;

namespace Tessivan.Desktop.Tests;

public sealed class KillTests(ITestOutputHelper output)
{
    /// <summary>
    /// The Resume button's colour at rest, as 0xRRGGBB; any other colour there is taken to mean
    /// that the pointer has reached it.
    /// </summary>
    private const int Amber = 0xF2A93B;

    /// <summary>
    /// Rounds per test, 2 unless the environment sets another number.
    /// </summary>
    private static readonly int Kills = int.Parse(Environment.GetEnvironmentVariable("TESSIVAN_KILLS") ?? "2");

    [ScreenFact]
    public void AfterAKillInMidPlayTheNextStartWorks()
    {
        using var screen = new VirtualScreen();
        // A fixed seed repeats the move counts and keys, though real timing still varies.
        var random = new Random(1);
        for (var kill = 0; kill < Kills; kill++)
        {
            var resume = PlayOnAndLeaveARun(screen, seed: kill, moves: random.Next(10, 120));
            // Keeps the pointer off the button, which would otherwise start lit and never show
            // amber.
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
            // KILL cannot be caught, so the game gets no chance to save or tidy up.
            game.Signal("KILL");
            game.WaitForExit();
            Assert.DoesNotContain("Exception", game.Errors);
            Assert.DoesNotContain("cannot be read", game.Errors);
        }

        // The last kill has no next round, so this start checks its saves.
        PlayOnAndLeaveARun(screen, seed: Kills, moves: 10);
    }

    [ScreenFact]
    public void AKillInTheMiddleOfACommitLeavesARunThatResumesExactly()
    {
        using var screen = new VirtualScreen();
        var random = new Random(2);
        var midCommit = 0;
        List<string> failures = [];
        for (var kill = 0; kill < Kills; kill++)
        {
            var resume = PlayOnAndLeaveARun(screen, seed: kill, moves: random.Next(10, 120));
            screen.MoveTo(Vector2.One);
            using (var game = screen.StartGame())
            {
                screen.WaitForColour(resume, Amber);
                screen.MoveTo(resume);
                Eventually.True(() => screen.Capture()[(int)resume.X, (int)resume.Y] != Amber, "the button lights up");
                screen.Click(resume);
                for (var presses = random.Next(1, 40); presses > 0; presses--)
                {
                    var key = random.GetItems(["space", "space", "space", "Return", "Right"], 1)[0];
                    screen.Xdotool("key", key, "sleep", $"{random.NextDouble() / 4:F3}");
                }

                // A key that plays a card or leaves a scene sets off a commit; the kill lands as soon as the journal
                // that ties its files together appears, or after a few seconds without one.
                string[] cutShort =
                [
                    "-c",
                    "xdotool key space; end=$((SECONDS + 3)); while [ $SECONDS -lt $end ]; do "
                        + $"set -- '{screen.DataFolder}'/*.db-mj*; [ -e \"$1\" ] && break; done; "
                        + $"kill -s KILL {game.Id}",
                ];
                // The loop polls without pausing. An unmatched pattern stays as literal text, for
                // which the existence test fails, so polling goes on; the kill follows either way.
                using var cut = new ChildProcess("bash", cutShort, new() { ["DISPLAY"] = screen.Display });
                cut.WaitForExit();
                game.WaitForExit();
                Assert.DoesNotContain("Exception", game.Errors);
                Assert.DoesNotContain("cannot be read", game.Errors);
            }

            // That journal lies beside the saves only while the commit is under way.
            midCommit += Directory.GetFiles(screen.DataFolder).Any(name => name.Contains(".db-mj")) ? 1 : 0;
            // Has to follow the count above, as it opens the saves and plays on.
            if (ResumeAndQuit(screen, seed: kill) is { Count: > 0 } differences)
            {
                failures.Add($"After kill {kill}: {string.Join("; ", differences)}");
            }
        }

        output.WriteLine($"kills={Kills} mid-commit={midCommit} exact={Kills - failures.Count}");
        Assert.True(failures.Count == 0, string.Join(Environment.NewLine, failures));
    }

    /// <summary>
    /// Resumes what a kill left, without a window, and holds a quit and resume of it against the quit's save.
    /// A warning that a save could not be read counts as a difference.
    /// </summary>
    private static List<string> ResumeAndQuit(VirtualScreen screen, int seed)
    {
        var plan = new RunPlan(RunKind.Named("daily")!, "careful", seed);
        using var game = new GameDriver(
            VirtualScreen.Width,
            VirtualScreen.Height,
            options => options with { DataFolder = screen.DataFolder, Seed = seed });
        List<string> differences = [];
        while (Host.Saves.TryTakeProblem(out var problem))
        {
            differences.Add($"the saves warned: {problem}");
        }

        // A kill can leave no run to resume; then only the warnings count.
        if (!CurrentScene.Exists)
        {
            return differences;
        }

        var tally = new InterruptionTally();
        var interrupter = new Interrupter(game, plan.Dice(3), tally, atRandom: false);
        var scene = CurrentScene.Read();
        game.Start().ArriveIn(SceneNames.MainMenu).Click("resumeRun");
        game.ArriveIn(scene);
        game.RunFor(2);
        interrupter.Interrupt(Way.Quit);
        var (player, watchdog) = (Players.For(game, plan), new Watchdog(game));
        // Plays on for up to 60 moves, 12 seconds of game time between them, or until the scene
        // changes, so that the watchdog sees the resumed scene in use.
        for (var moves = 0; moves < 60 && game.Scene == scene; moves++)
        {
            player.Move();
            game.RunFor(0.2f);
            watchdog.Check();
        }

        differences.AddRange(tally.Mismatches);
        return differences;
    }

    /// <summary>Goes on from the saves without a window, and returns where the main menu's Resume button is.</summary>
    private static Vector2 PlayOnAndLeaveARun(VirtualScreen screen, int seed, int moves)
    {
        var plan = new RunPlan(RunKind.Named("daily")!, "careful", seed);
        using var game = new GameDriver(
            VirtualScreen.Width,
            VirtualScreen.Height,
            options => options with { DataFolder = screen.DataFolder, Seed = seed });
        // A problem with the saves that the last round left fails the test here.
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
        // Goes past the asked number of moves while there is no run to resume or the saves are
        // held, since the caller needs a run to come back to.
        while (moves-- > 0 || !CurrentScene.Exists || Host.Saves.IsHeld)
        {
            player.Move();
            game.RunFor(0.2f);
            watchdog.Check();
        }

        // Restarting shows the menu as the next start will, on a screen of the same size, so the
        // position holds for the real window.
        var bounds = ScreenReader.BoundsOf(game.Restart().ArriveIn(SceneNames.MainMenu).Find("resumeRun"));
        // A button at (100, 200) sized 200 by 40 gives (280, 220).
        return bounds.Min + (bounds.Size * new Vector2(0.9f, 0.5f));
    }
}
