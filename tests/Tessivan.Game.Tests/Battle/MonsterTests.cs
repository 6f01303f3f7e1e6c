/*
 * Runs fights to check how monsters choose and play their moves. One theory takes its ids from the
 * picture names under Monsters/ and forces the listed turns of that monster one by one; one fact
 * plays seven turns against a small monster built by the nested Table. Both drive a Fight and read
 * the results from its fighters and the shared Assets state.
 */
using Tessivan.Content;
using Tessivan.Content.Art;
using Tessivan.Content.Monsters;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Battle.Entities;
using static Tessivan.Content.Cards.Entries;

namespace Tessivan.Game.Tests.Battle;

public sealed class MonsterTests
{
    public static TheoryData<string> Ids { get; } =
        [.. Pictures.Names.Where(name => name.StartsWith("Monsters/")).Select(name => name["Monsters/".Length..])];

    [Theory]
    [MemberData(nameof(Ids))]
    public void EveryMonsterPlaysEveryTurnOfItsPatternAndCanBeBeaten(string id)
    {
        using var fight = new Fight(() => Assets.Monsters[id]);
        // Set before Begin, so that a long pattern cannot kill the player before its last turn is
        // played.
        Assets.Run.Health.Value = Assets.Run.Health.maxLevel = 999;
        var monster = fight.Begin().Monster.Get<Enemy>();
        Assert.NotEmpty(monster.enemySO.enemyDescription.Get());
        foreach (var turn in monster.enemySO.actions.SelectMany(option => option.PossibleActions))
        {
            monster.SetNextAction(turn);
            Assert.All(monster.Get<EntityVariableProvider>().NextActionDescription, line =>
                Assert.True(line is { description.Length: > 0, icon: not null }));
            fight.PassTurn();
        }

        Assert.True(fight.Player.Hp() < 999);
        fight.Play(Damage(999));
        fight.Game.RunFor(2);
        Assert.Equal([true], fight.Outcomes);
    }

    [Fact]
    public void TheMostUrgentOptionThatHoldsIsTakenAndOnlyItsCycleMoves()
    {
        using var fight = new Fight(() => new Table().Example()).Begin();
        List<int> guards = [];
        for (var turn = 1; turn <= 7; turn++)
        {
            // A move is picked one turn ahead. The 60 damage before turn 4 takes the monster below
            // half of its 100, yet turn 4 still gives 1 and the 5 comes on turn 5; in the same way
            // the adventure flag of turn 5 shows as the 7 of turn 6.
            if (turn == 4)
            {
                fight.Play(Damage(60));
            }

            Assets.Run.IsAdventure.Value = turn == 5;
            fight.PassTurn();
            guards.Add(fight.Monster.Block());
            Assert.Equal(turn / 3 * 2, fight.Monster.Total(Assets.Buffs.Strength));
        }

        Assert.Equal([1, 9, 2, 1, 5, 7, 6], guards);
    }

    private sealed class Table() : MonsterTable(level: 0)
    {
        public EnemySO Example() => Monster("Sporeling", health: 100, growth: (2, 3),
            Cycle([Armor(1)], [Armor(2)]),
            BelowHealth(0.5f, [Armor(5)], [Armor(6)]),
            BeforeAdventure(2, [Armor(7)]),
            OnTurn(2, Armor(9)));
    }
}
