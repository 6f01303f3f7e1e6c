/*
 * Harms a run's save files and checks that the run survives. xUnit builds a new instance for every
 * case, so the constructor's walk from the main menu through the map into a battle happens afresh
 * each time. The tests then end the game, start it again over the harmed files and compare what
 * Assets holds with what it held before.
 */
using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Run;

public sealed class DamagedSaveTests : IDisposable
{
    private readonly GameDriver _game = new();

    public DamagedSaveTests()
    {
        // Damage reads a file before deleting it, and ReadAllBytes throws if there is none, so
        // bikeData has to be given something to store first.
        Host.Saves.Save("workouts", Array.Empty<int>(), "bikeData");
        _game.Start().ArriveIn(SceneNames.MainMenu).Click("dailyRun");
        _game.ArriveIn(SceneNames.Map).Click("map.fight");
        _game.ArriveIn(SceneNames.Battle).WaitForHand();
    }

    public static TheoryData<string, string> Mishaps
    {
        get
        {
            TheoryData<string, string> all = [];
            foreach (var file in (string[])["save.db", "progressTracker.db", "bikeData.db", "spare.db", "map.png"])
            {
                Array.ForEach(["truncated", "garbled", "missing"], mishap => all.Add(file, mishap));
            }

            return all;
        }
    }

    /// <summary>
    /// The guids are sorted, so a lost or doubled card changes the text but a different order
    /// within the piles does not.
    /// </summary>
    private static string RunInBrief =>
        $"{Assets.Run.Record.chambers.Count} {Assets.Run.Record.latestMove} "
        + string.Join(' ', Assets.Piles.Deck.cards.Concat(Assets.Piles.Hand.cards).Select(card => card.guid).Order());

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Mishaps))]
    public void TheRunGoesOnAndThePlayerIsToldIfAnythingWasAtRisk(string file, string mishap)
    {
        var (before, path) = (RunInBrief, Host.Saves.PathOf(file));
        _game.Game.Host.Quit();
        Damage(path, mishap);

        _game.Restart().ArriveIn(SceneNames.MainMenu).RunFor(2);

        // The map's picture is simply drawn again, and so is a spare copy that was never there.
        var isWorthTelling = file != SaveGame.MapPicture && (file, mishap) != ("spare.db", "missing");
        Assert.Equal(isWorthTelling, _game.Shows("has been restored"));
        _game.Click("resumeRun");
        _game.ArriveIn(SceneNames.Battle).WaitForHand();
        Assert.Equal(before, RunInBrief);
        _game.Open(SceneNames.Map);
    }

    [Fact]
    public void ADiskThatRefusesWritesIsReportedAndCostsNothingOnceItRelents()
    {
        // A game makes its journals as its first commit begins, and keeps them until it quits.
        _game.Game.Restart();
        // A directory with the journal's name keeps a file of that name from being made.
        var obstacle = Directory.CreateDirectory(Host.Saves.PathOf("spare.db-journal"));
        _game.Start();
        Assets.Run.Gold.Value = 77;
        _game.Game.Host.SetPaused(true);
        _game.WaitUntil(() => _game.Shows("Saving failed"));

        obstacle.Delete();
        _game.RunFor(5);
        // A crash gives no chance to save on the way out, so the 77 must have reached the disk
        // during the five seconds before.
        _game.Restart(crash: true);

        Assert.Equal(77, Assets.Run.Gold.Value);
    }

    private static void Damage(string path, string mishap)
    {
        var bytes = File.ReadAllBytes(path);
        File.Delete(path);
        if (mishap == "garbled")
        {
            new Random(1).NextBytes(bytes);
        }

        if (mishap != "missing")
        {
            // Half is rounded down: 4097 bytes leave the first 2048.
            File.WriteAllBytes(path, mishap == "truncated" ? bytes[..(bytes.Length / 2)] : bytes);
        }
    }
}
