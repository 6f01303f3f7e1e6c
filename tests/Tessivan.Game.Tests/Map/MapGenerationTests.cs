/*
 * Generates maps without drawing them and checks their shape: one tree, links that do not cross,
 * bosses that end the floors and elites in the right places. Each test first sets the sizes in
 * Assets.Map, directly or through a menu choice, and then calls Generate, which fills the shared
 * run record from a seed. Many seeds are tried where a rule must hold for any map, and one where
 * exact positions are compared.
 */
using Tessivan.Content;
using Tessivan.Content.Adventures;
using Tessivan.Content.Scenes.Map;
using Tessivan.Engine.Hosting;
using Tessivan.Game.Run.MapMaker.Generation;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Tests.Map;

public sealed class MapGenerationTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    /// <summary>
    /// The assets that the tests write to belong to the installed game, so this must run before a
    /// test body touches them.
    /// </summary>
    public MapGenerationTests() => TessivanGame.Install(_game.Host);

    public static TheoryData<string> Kinds => ["daily", "custom", .. Enumerable.Range(1, 10).Select(n => $"{n}")];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryMapOfAnAuthoredSizeIsOneUntangledTree(string kind)
    {
        // For daily and custom, TryParse leaves level at 0. The index is then set to 1, and the
        // next statement picks the settings by name.
        Assets.Run.AdventureIndex.Value = int.TryParse(kind, out var level) ? level : 1;
        (level > 0 ? MapSettings.Adventure() : kind == "daily" ? MapSettings.Daily() : MapSettings.Custom()).OnClick();

        for (var seed = 0; seed < 1000; seed++)
        {
            var map = Generate(seed);

            Assert.Equal(Assets.Map.Chambers.Value, map.Count);
            AssertLinkedThroughBosses(map);
            // The first chamber has no parent, hence the slice. The pairs include a link with
            // itself and links that share an end, so LinesIntersect must not count those as
            // crossings.
            Assert.DoesNotContain(map[1..], a => map[1..].Exists(b =>
                LinkGeometry.LinesIntersect(a.position, a.parentPosition, b.position, b.parentPosition)));

            // A boss is drawn half as large again, and a link that passes under it would seem to lead there.
            Assert.DoesNotContain(map[1..], link => map.Exists(boss => boss.isBoss && boss != link && boss != link.parent
                && LinkGeometry.DistanceToSegment(boss.position, link.parentPosition, link.position) < 0.9f * 1.5f));
        }
    }

    [Fact]
    public void TheFirstAdventureForksAtItsOneEliteAndBeforeItsBoss()
    {
        Assets.Run.AdventureIndex.Value = 1;
        MapSettings.Adventure().OnClick();

        for (var seed = 0; seed < 300; seed++)
        {
            var map = Generate(seed);

            var elite = Assert.Single(map, chamber => chamber.isForcedElite);
            Assert.True(elite.parent!.children.Count > 1, $"seed {seed}: the elite is not one of two ways on");
            Assert.True(map[^1].parent!.children.Count > 1, $"seed {seed}: the boss is not one of two ways on");
        }
    }

    /// <summary>
    /// 30 chambers on 3 floors give ten to each, so bosses stand at 9, 19 and 29. A double boss
    /// adds one more directly after the last, at 30; with 20 chambers on one floor the pair is 18
    /// and 19.
    /// </summary>
    [Theory]
    [InlineData(30, 3, false, new[] { 9, 19, 29 })]
    [InlineData(31, 3, true, new[] { 9, 19, 29, 30 })]
    [InlineData(20, 1, true, new[] { 18, 19 })]
    public void BossesEndEvenFloorsFromLeftToRight(int chambers, int floors, bool isDouble, int[] bosses)
    {
        (Assets.Map.Chambers.Value, Assets.Map.Floors.Value) = (chambers, floors);
        Assets.Map.HasDoubleBoss.Value = isDouble;

        var map = Generate(seed: 1);

        Assert.Equal(bosses, map.Where(chamber => chamber.isBoss).Select(chamber => chamber.chamberID));
        // The second of a double boss stands on a floor of its own, so the floors of the bosses
        // count up from 0 without a gap.
        Assert.Equal(Enumerable.Range(0, bosses.Length), bosses.Select(id => map[id].floor));
        Assert.Equal((isDouble, true), (map[bosses[^2]].isPenultimateBoss, map[^1].isLastBoss));
        // Chambers are numbered by their horizontal position, and the first and last lie equally
        // far from the centre.
        Assert.Equal(map.OrderBy(chamber => chamber.position.X), map);
        Assert.Equal(-map[0].position.X, map[^1].position.X, tolerance: 0.001f);
        Assert.Equal(floors, map.Count(chamber => chamber.isForcedElite));
    }

    [Fact]
    public void ForcedElitesHoldTheDeadEndsAndTheWayToTheBoss()
    {
        (Assets.Map.Chambers.Value, Assets.Map.RandomElitesPerFloor.Value) = (20, 0);
        Assets.Map.HasForcedElites.Value = true;

        var map = Generate(seed: 2);

        // The guard stands two links before the last boss. The elites must be exactly this chamber
        // and the dead ends that are not bosses.
        var guard = map[^1].parent!.parent;
        Assert.Equal(
            map.Where(chamber => chamber == guard || chamber is { isBoss: false, children: [] }),
            map.Where(chamber => chamber.StateSo == Assets.Run.UnfoughtElite));
    }

    [Fact]
    public void AMapThatWillNotLinkIsJoinedAllTheSame()
    {
        (Assets.Map.Chambers.Value, Assets.Map.Floors.Value) = (12, 3);
        // The generator reports an error when it gives up on linking, and the test expects that
        // error instead of failing on it.
        _game.FailsOnError = false;

        // A radius of 100 leaves no room for ordinary links, which forces the fallback.
        var map = Generate(seed: 3, usher => usher.chamberRadius = 100);

        AssertLinkedThroughBosses(map);
        Assert.Contains("Too many runs!", Assert.Single(_game.TakeErrors()).ToString());
    }

    private static void AssertLinkedThroughBosses(List<Chamber> map)
    {
        // Counts along the children from the first chamber. A chamber cut off from the tree lowers
        // the total, and one listed under two parents raises it.
        static int CountFrom(Chamber chamber) => 1 + chamber.children.Sum(CountFrom);

        Assert.Equal(map.Count, CountFrom(map[0]));
        // The floor rises by one behind a boss and stays the same along other links.
        Assert.All(map[1..], chamber =>
            Assert.Equal(chamber.parent!.floor + (chamber.parent.isBoss ? 1 : 0), chamber.floor));
    }

    private List<Chamber> Generate(int seed, Action<ChamberUsher>? adjust = null)
    {
        // The record and the random source are shared by all calls within a test, so both are
        // reset before the generator is built.
        Assets.Run.Record.Clear();
        Host.Random.Reseed(seed);
        var generator = MapGenerator.Build();
        // Adjustments come after building but before the step that generates the map, or they
        // would have no effect.
        adjust?.Invoke(generator.Get<ChamberUsher>());
        _game.Add(generator);
        _game.Step();
        // The chambers live in the record, so they outlast the generator, which is removed before
        // another one is added.
        generator.Destroy();
        return Assets.Run.Record.chambers;
    }
}
