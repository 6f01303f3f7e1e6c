using Tessivan.Content;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Bench.Probes;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Bench;

/// <summary>The saves of someone who has been through the tutorial and chosen the benchmark's window size.</summary>
internal static class ReturningPlayer
{
    public static void SaveTo(string folder)
    {
        using var game = new GameDriver(configure: options => options with { DataFolder = folder });
        Assets.Settings.WindowWidth.Value = BenchWindow.Width;
        Assets.Settings.WindowHeight.Value = BenchWindow.Height;
        game.Start().ArriveIn(SceneNames.MainMenu);
    }
}
