/*
 * Loads saves written by an earlier version and checks that today's game still understands them.
 * One test copies a stored battle into the save files, restarts and resumes it through the menu;
 * the other compares the order of every listed database with the order recorded then. Both read
 * tab-separated fixtures through Rows and compare assets by name, in order.
 */
using System.Text.Json.Nodes;
using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Run;

// The fixtures were written by version 1. If one of these fails, players' saves would break: mend the game, not them.
public sealed class OldSaveTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ABattleSavedByVersion1Resumes()
    {
        foreach (var entry in Rows("version1.save.txt"))
        {
            Host.Saves.Save(key: entry[1], JsonNode.Parse(entry[2]), file: entry[0]);
        }

        // The rows go into the saves of a game that is already running, so it has to restart to
        // load them.
        _game.Restart().ArriveIn(SceneNames.MainMenu).Click("resumeRun");
        _game.ArriveIn(SceneNames.Battle).WaitForHand();

        Assert.Equal(
            "UrchinMantle SlowFuse Brace Brace RopeSaw CharcoalBiscuit",
            Names(Assets.Piles.Hand.cards.Select(card => card.cardSo)));
        Assert.Equal("GeodeTortoise CaveMite", Names(HandPlay.Monsters.Select(one => one.Get<Enemy>().enemySO)));
        Assert.Equal("Compass", Names(Assets.PowerUps.Taken.items));
        Assert.Equal((16, 146, 48), (Assets.Piles.Deck.cards.Count, Assets.Run.Gold.Value, Assets.Run.Health.Value));
    }

    [Fact]
    public void EveryDatabaseHasOnlyBeenAppendedTo()
    {
        var databases = new Dictionary<string, DataAsset[]>
        {
            [Assets.Cards.Database.Name] = Assets.Cards.Database.allItems,
            [Assets.Monsters.Database.Name] = Assets.Monsters.Database.allItems,
            [Assets.Buffs.Database.Name] = Assets.Buffs.Database.allItems,
            [Assets.PowerUps.Database.Name] = Assets.PowerUps.Database.allItems,
            [Assets.Run.ChamberStates.Name] = Assets.Run.ChamberStates.allItems,
        };

        // The old names must be the beginning of the new list: "A B" accepts "A B C" but not "A C
        // B". Saved choices refer to monsters by number, so an entry put in between could turn an
        // old number into another monster.
        Assert.All(Rows("version1.order.txt"), row => Assert.StartsWith(row[1], Names(databases[row[0]])));
    }

    private static string Names(IEnumerable<DataAsset> assets) => string.Join(' ', assets.Select(asset => asset.Name));

    /// <summary>
    /// Split keeps empty fields, so a row whose file name is empty still has its key and value in
    /// the second and third columns.
    /// </summary>
    private static IEnumerable<string[]> Rows(string fixture) =>
        File.ReadLines(Path.Combine(Repository.Root, "tests/Tessivan.Game.Tests/Fixtures", fixture))
            .Select(line => line.Split('\t'));
}
