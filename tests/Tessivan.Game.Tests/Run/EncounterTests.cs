/*
 * Checks which monsters a fight gets, how strong they are, where they stand and which action they
 * begin with. Some tests call EnemyMaker directly with made-up monsters and pools; others begin a
 * Fight and look at the scene it sets up. Both Fight and HeadlessGame are disposed at the end of
 * the test that made them, so anything wanted afterwards has to be copied out first.
 */
using System.Numerics;
using Tessivan.Content;
using Tessivan.Content.Scenes.Battle.Entities;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Run.Encounters;
using Tessivan.Game.Run.Progress;
using Tessivan.Game.Tests.Battle;
using static Tessivan.Content.Cards.Entries;
using static Tessivan.Game.Tests.Battle.Fight;

namespace Tessivan.Game.Tests.Run;

public sealed class EncounterTests
{
    /// <summary>
    /// In the first three rows one health total is split among the peers: 120, 120 / 2 = 60 and 120
    /// / 3 = 40. Damage falls too, but not in proportion: 12, 8, 6. With a growth of 0 the damage
    /// stays at 5, and on floor 0 the health is just 30 / 3 = 10.
    /// </summary>
    [Theory]
    [InlineData(30, 6, 0.5f, 2, 1, 120, 12)]
    [InlineData(30, 6, 0.5f, 2, 2, 60, 8)]
    [InlineData(30, 6, 0.5f, 2, 3, 40, 6)]
    [InlineData(25, 5, 0, 1, 3, 20, 5)]
    [InlineData(30, 1, 0.5f, 0, 3, 10, 1)]
    public void ACopyGrowsWithTheFloorAndSharesWithItsPeers(
        int health, int damage, float growth, int floor, int peers, int scaledHealth, int scaledDamage)
    {
        using var fight = new Fight();
        var attack = Damage(damage);
        attack.upgradeMult = growth;
        var copy = EnemyMaker.MakeCopy(Foe(health, () => [[attack]])(), peers, floor, difficulty: 1.5f);
        Assert.Equal(scaledHealth, copy.maxHealth);
        Assert.Equal(scaledDamage, copy.actions[0].PossibleActions[0].turnActions[0].baseValue);
        // The scaling must land on the copy, or the next copy made from the same attack would
        // start from a raised value.
        Assert.Equal(damage, attack.baseValue);
    }

    [Fact]
    public void EncountersKeepToTheirOptionsAndDoNotRepeat()
    {
        using var game = new HeadlessGame();
        Dictionary<int, List<int>> pool = new() { [0] = [0, 1, 2, 3, 4, 5, 6, 7] };
        // The null stands for a past chamber without monsters, which the generator has to accept
        // in its history. It is why the comparison below uses a null check and the count skips one
        // entry.
        List<List<int>?> previous = [null];
        for (var i = 0; i < 30; i++)
        {
            var encounter = EnemyMaker.GenerateEncounter([.. previous], pool, 0);
            Assert.InRange(encounter.Distinct().Count(), 1, 2);
            // SequenceEqual minds the order, so [1, 2] and [2, 1] pass as different encounters.
            Assert.DoesNotContain(previous, earlier => earlier?.SequenceEqual(encounter) == true);
            previous.Add(encounter);
        }

        Assert.Equal([1, 2, 3], previous.Skip(1).Select(encounter => encounter!.Count).Distinct().Order());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void APoolOfOneKindStillGivesEncounters(int level)
    {
        using var game = new HeadlessGame();
        for (var i = 0; i < 30; i++)
        {
            // The history already holds one, two and three of the only kind, so no fresh encounter
            // of those sizes is left. The generator must settle for a repeat instead of searching
            // on or returning nothing.
            var encounter = EnemyMaker.GenerateEncounter([[7], [7, 7], [7, 7, 7]], new() { [level] = [7] }, level);
            Assert.Equal([7], encounter.Distinct());
        }
    }

    [Fact]
    public void AnAdventureDrawsFromItsOwnCast()
    {
        using var fight = new Fight();
        var boss = Assets.Monsters["Foreman"];
        Assets.Adventures.Plan.adventures = [new() { enemies = [boss], cardGenerationRules = null! }];
        Assets.Run.IsAdventure.Value = true;
        Assets.Run.EnemyLevel.Value = 2;
        // The plan, the adventure flag and the level are set before this call, because the
        // encounter is chosen as the fight begins.
        fight.Begin();
        Assert.Equal(
            new(ChamberChoice.Boss, [Assets.Monsters.Database.GetID(boss)]),
            Assets.Run.ChamberChoice.chamberChoiceDetails);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(828, 1792)]
    public void EveryoneStaysOnTheScreenAfterAResize(int width, int height)
    {
        using var fight = new Fight(Named("PaleWeaver"), Named("BlindNewt"), Named("BlindNewt")).Begin();
        Host.Screen.SetWindowSize(width, height);
        fight.Game.Step(2);
        // Half the width in view, for a view 5 units high on either side of the centre: about 8.9
        // at 1920 by 1080, but 2.3 at 828 by 1792.
        var edge = 5f * width / height;
        Assert.All(fight.Monsters.Append(fight.Player), entity => Assert.InRange(
            Math.Abs(entity.Transform.Position.X) + (entity.FigureSize().X * entity.Transform.LocalScale.X / 2),
            0,
            edge));

        // Returns a function, so the lookup waits until Fight asks for the monster instead of
        // running while the arguments are built.
        static Func<EnemySO> Named(string id) => () => Assets.Monsters[id];
    }

    [Fact]
    public void MonstersStandEvenlyAboutOnePlaceWithTheMiddleOneInFront()
    {
        var (one, two, three) = (Places(1), Places(2), Places(3));
        Assert.Equal((three[1].X, 0.1f), (one[0].X, one[0].Z));
        Assert.Equal((0.1f, 0.05f, 0.05f), (three[1].Z, three[0].Z, three[2].Z));
        Assert.True(three[1].Y > three[0].Y && three[0].Y == three[2].Y && three[0].Y == two[0].Y);
        Assert.Equal(three[1].X - three[0].X, three[2].X - three[1].X, 4);
        Assert.Equal(one[0].X * 2, two[0].X + two[1].X, 4);
        // A pair stands one unit further apart than neighbours in a group of three: if those were
        // 2 apart, the pair would be 3 apart.
        Assert.Equal(three[1].X - three[0].X + 1, two[1].X - two[0].X, 4);

        static List<Vector3> Places(int count)
        {
            using var fight = new Fight([.. Enumerable.Repeat(Foe(10), count)]);
            fight.Begin();
            // ConvertAll copies the positions into a new list before the fight is disposed.
            return fight.Game.Host.Scenes.Find<BattleSetup>()!.enemyPositions.ConvertAll(place => place.Value);
        }
    }

    [Fact]
    public void MonstersOfOneKindStartAtSuccessivePointsOfTheirCycle()
    {
        var kind = Foe(10, () => [[Damage(1)], [Damage(2)], [Damage(3)], [Damage(4)]]);
        using var fight = new Fight(kind, kind, kind).Begin();
        // Three monsters share a cycle of four turns and start on its first, second and third; one
        // turn later each has moved on by one, to 2, 3 and 4.
        Assert.Equal([1, 2, 3], fight.Monsters.Select(Intended));
        fight.PassTurn();
        Assert.Equal([2, 3, 4], fight.Monsters.Select(Intended));

        static int Intended(SceneObject monster) => monster.Get<IEnemy>().NextAction.turnActions[0].baseValue;
    }

    [Fact]
    public void TheTestBattleStaysWithinItsLimits()
    {
        using var fight = new Fight(() => Assets.Monsters.Database.allItems[0]);
        var battle = Assets.Monsters.TestBattle;
        battle.DecreaseEnemies();
        battle.DecreaseEnemyId(0);
        // Fifty rounds are enough to run into the upper limits: three monsters, the last index of
        // the database and floor 2.
        for (var i = 0; i < 50; i++)
        {
            battle.IncreaseEnemies();
            battle.IncreaseEnemyId(1);
            battle.IncreaseFloor();
        }

        Assert.Equal([0, Assets.Monsters.Database.allItems.Length - 1, 1], battle.enemies);
        Assert.Equal(2, battle.floor);
    }
}
