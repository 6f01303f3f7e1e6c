using Tessivan.Game.Battle.Enemies;

namespace Tessivan.Content.Monsters;

/// <summary>The monsters of ordinary chambers. Each asks one thing of the player.</summary>
public sealed class NormalMonsters() : MonsterTable(level: 0)
{
    // Read the intent: guard against the blows, strike in between.
    public EnemySO Sporeling() => Monster(nameof(Sporeling), health: 32, growth: (1, 4),
        Cycle([Do.Attack(7)], [Do.Attack(4), Do.Inflict(Buff.Poison, 2)], [Do.Guard(6)]),
        BeforeAdventure(2, [Do.Attack(6)], [Do.Guard(5)], [Do.Attack(8)]));

    // Kill it first, or weaken it: every bite gains from its strength.
    public EnemySO CaveMite() => Monster(nameof(CaveMite), health: 30, growth: (1, 2),
        Cycle([Do.Flurry(3, times: 2)], [Do.Flurry(2, times: 3)]));

    // Outpace its healing, and guard harder while you bleed.
    public EnemySO Gloomwing() => Monster(nameof(Gloomwing), health: 39, growth: (1, 4),
        Cycle([Do.Attack(5), Do.Heal(4)], [Do.Inflict(Buff.Bleed, 3)], [Do.Attack(9)]));

    // Spend the quiet turns attacking, and one turn wholly on armour.
    public EnemySO SlagSlug() => Monster(nameof(SlagSlug), health: 42, growth: (2, 3),
        Cycle([Do.Attack(4)], [Do.Rest()], [Do.Smash(17)]));

    // Hold back while it bristles; strike when its claws are out.
    public EnemySO ShardCrab() => Monster(nameof(ShardCrab), health: 40, growth: (1, 4),
        Cycle([Do.Guard(7), Do.Gain(Buff.Thorns, 3)], [Do.Attack(7)], [Do.Attack(9)]));

    // Finish it in one push: left half dead, it mends.
    public EnemySO BlindNewt() => Monster(nameof(BlindNewt), health: 47, growth: (1, 3),
        Cycle([Do.Attack(6)], [Do.Attack(8)]),
        BelowHealth(0.5f, [Do.Attack(4), Do.Gain(Buff.Regeneration, 4)], [Do.Attack(7)], [Do.Attack(7)]));

    // Play whichever kind of card it has not tangled.
    public EnemySO RopeAdder() => Monster(nameof(RopeAdder), health: 43, growth: (1, 4),
        Cycle(
            [Do.Attack(4), Do.Hamper(Buff.Weakness, by: 3, turns: 1)],
            [Do.Attack(5), Do.Hamper(Buff.TimedDexterity, by: 2, turns: 1)],
            [Do.Attack(9)]));

    // Small blows are wasted on it: hit hard, or go round its armour.
    public EnemySO Pebblekin() => Monster(nameof(Pebblekin), health: 35, growth: (1, 4),
        OnTurn(1, Do.Gain(Buff.ArmorPerTurn, 4), Do.Guard(4)),
        Cycle([Do.Attack(6)], [Do.Attack(8)]));

    // A race: harmless until its third turn.
    public EnemySO Glowgrub() => Monster(nameof(Glowgrub), health: 59, growth: (2, 4),
        OnTurn(3, Do.Gain(Buff.Strength, 8)),
        Cycle([Do.Attack(3)], [Do.Attack(4)]));

    // Tell the turns when armour helps from those when it is thrown away.
    public EnemySO HollowHelm() => Monster(nameof(HollowHelm), health: 40, growth: (1, 4),
        Cycle([Do.Attack(9)], [Do.Pierce(), Do.Attack(4)], [Do.Guard(8)]));

    // Armour is no answer to it: be done before the rot bursts.
    public EnemySO Puffball() => Monster(nameof(Puffball), health: 45, growth: (1, 4),
        Cycle([Do.Inflict(Buff.Rot, 4)], [Do.Attack(4), Do.Inflict(Buff.Rot, 3)]),
        BelowHealth(0.3f, [Do.Inflict(Buff.Poison, 3)], [Do.Attack(5)]));

    // Guard on the very first turn.
    public EnemySO Dripfang() => Monster(nameof(Dripfang), health: 48, growth: (1, 4),
        OnTurn(1, Do.Smash(13)),
        Cycle([Do.Rest()], [Do.Attack(5), Do.Inflict(Buff.Bleed, 2)], [Do.Attack(8)]));
}
