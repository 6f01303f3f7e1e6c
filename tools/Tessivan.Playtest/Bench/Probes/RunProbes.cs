/*
 * Plays complete runs from start to finish, either once in the real window for peak memory or
 * twelve times headless for speed. Both ways go through Play, which prepares the profile before
 * the playthrough begins.
 */
using System.Diagnostics;
using Tessivan.Engine.Hosting;
using Tessivan.Playtest.Driving;
using Tessivan.Playtest.Play;
using Tessivan.Playtest.Play.Reporting;

namespace Tessivan.Playtest.Bench.Probes;

/// <summary>Measures whole runs by the careful player.</summary>
internal static class RunProbes
{
    private const int FramesPerPicture = 15;
    private const int HeadlessRuns = 12;

    private static readonly RunPlan Plan = new(RunKind.Named("adventure:3")!, "careful", Seed: 1);

    public static void InWindow(string saves)
    {
        using var window = new WindowedGame(saves, FramesPerPicture);
        Play(window.Driver, Plan);
        BenchWindow.PrintPeakMemory();
    }

    /// <summary>All wall time counts: starting each game, loading its scenes and the player's thinking.</summary>
    public static void Headless()
    {
        var (played, clock) = (0f, Stopwatch.StartNew());
        for (var seed = 1; seed <= HeadlessRuns; seed++)
        {
            // Seeds 1 to 12 are the same each time, so two measurements play the same set of runs.
            var plan = Plan with { Seed = seed };
            using var game = plan.CreateGame();
            Play(game, plan);
            // Host is static, so its clock is read before this game is disposed and the next one
            // made.
            played += Host.Time.UnscaledElapsed;
        }

        // Speed is game seconds per real second: 7,200 played in 24 give 300, the least that
        // sim_speed allows.
        Readings.Print(Reading.Speed, played / clock.Elapsed.TotalSeconds);
    }

    private static void Play(GameDriver game, RunPlan plan)
    {
        plan.PrepareProfile();
        Playthrough.PlayToTheEnd(game, plan, new RunDiary());
    }
}
