using System.Diagnostics;
using Tessivan.Engine.Hosting;
using Tessivan.Playtest.Play;
using Tessivan.Playtest.Play.Reporting;

namespace Tessivan.Playtest.Bench.Probes;

/// <summary>Plays whole headless runs on one core. The player's thinking and the warming up count as time spent.</summary>
internal static class SpeedProbe
{
    private static readonly TimeSpan LeastTime = TimeSpan.FromSeconds(10);

    public static void Run()
    {
        var (played, clock) = (0.0, Stopwatch.StartNew());
        for (var seed = 1; clock.Elapsed < LeastTime; seed++)
        {
            var plan = ReturningPlayer.Plan(seed);
            using var game = plan.CreateGame();
            plan.PrepareProfile();
            Playthrough.PlayToTheEnd(game.Start(), Players.For(game, plan), new RunDiary());
            played += Host.Time.UnscaledElapsed;
        }

        Readings.Print(Reading.Speed, played / clock.Elapsed.TotalSeconds);
    }
}
