using Tessivan.Content;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Bench.Probes;

/// <summary>Watches memory over long play in the real window.</summary>
internal static class MemoryProbes
{
    private const int FramesPerPicture = 30;
    private const int SettlingSeconds = 10;
    private const int EarlyChanges = 10;
    private const int LateChanges = 100;

    // Five to a round, so that both readings are taken in the same scene.
    private static readonly string[] Round =
        [SceneNames.Battle, SceneNames.Map, SceneNames.Shop, SceneNames.Map, SceneNames.MainMenu];

    public static void SceneChanges(string saves)
    {
        using var window = new WindowedGame(saves, FramesPerPicture);
        var game = window.Driver.Start().ArriveIn(SceneNames.MainMenu).OpenMap();
        for (var change = 1; change <= LateChanges; change++)
        {
            var scene = Round[(change - 1) % Round.Length];
            Assets.Flow.LoadLevel.Raise(scene, SaveFileAction.Save);
            game.ArriveIn(scene).RunFor(1);
            if (change is EarlyChanges or LateChanges)
            {
                // The music has to change over, and whatever is being made in the background has to be finished.
                game.RunFor(SettlingSeconds);
                WaitForBackgroundWork();
                var live = GC.GetTotalMemory(forceFullCollection: true);
                Readings.Print(change == EarlyChanges ? Reading.EarlyMiB : Reading.LateMiB, live / (double)(1 << 20));
            }
        }

        BenchWindow.PrintPeakMemory();
    }

    private static void WaitForBackgroundWork()
    {
        for (long before = 0, now; (now = GC.GetTotalAllocatedBytes()) != before; before = now)
        {
            Thread.Sleep(TimeSpan.FromSeconds(1));
        }
    }
}
