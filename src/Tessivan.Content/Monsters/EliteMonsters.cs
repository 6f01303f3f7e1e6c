using Tessivan.Game.Battle.Enemies;

namespace Tessivan.Content.Monsters;

/// <summary>The monsters of elite chambers. Each finds out a weakness of the deck.</summary>
public sealed class EliteMonsters() : MonsterTable(level: 1)
{
    // Wants real armour on one turn in three.
    public EnemySO CairnGolem() => Monster(nameof(CairnGolem), health: 74, growth: (2, 3),
        Cycle([Do.Attack(8), Do.Guard(5)], [Do.Guard(10)], [Do.Smash(19)]),
        BeforeAdventure(3, [Do.Attack(8)], [Do.Guard(8)], [Do.Smash(16)]));

    // Wants steady damage: whatever armour it keeps comes back as a blow.
    public EnemySO GeodeTortoise() => Monster(nameof(GeodeTortoise), health: 63, growth: (2, 4),
        OnTurn(1, Do.Guard(10), Do.Gain(Buff.RetainArmor, 1)),
        Cycle([Do.Attack(6), Do.Guard(8)], [Do.Guard(12)], [Do.Ram()]));

    // Wants a quick deck: the longer it lasts, the more the poison tells.
    public EnemySO PaleWeaver() => Monster(nameof(PaleWeaver), health: 78, growth: (1, 4),
        Cycle(
            [Do.Inflict(Buff.Poison, 4), Do.Hamper(Buff.Weakness, by: 2, turns: 1)],
            [Do.Flurry(3, times: 3)],
            [Do.Attack(7), Do.Curse(Assets.Curses.Sprain)]));

    // Every slow turn costs gold, and what it eats makes it stronger.
    public EnemySO RustCart() => Monster(nameof(RustCart), health: 84, growth: (1, 5),
        Cycle([Do.Attack(8), Do.Steal()], [Do.Gain(Buff.Strength, 2), Do.Guard(6)], [Do.Flurry(5, times: 2)]));

    // Wears down a deck that builds up slowly behind its armour.
    public EnemySO MouldShepherd() => Monster(nameof(MouldShepherd), health: 81, growth: (1, 3),
        Cycle(
            [Do.Inflict(Buff.Rot, 5), Do.Heal(4)],
            [Do.Attack(8), Do.Inflict(Buff.Rot, 3)],
            [Do.Attack(10), Do.Sap(2)]));

    // Wants the big cards kept for the turn it lies dazzled; wounded, it stays up and fights.
    public EnemySO DeepMole() => Monster(nameof(DeepMole), health: 84, growth: (1, 3),
        Cycle([Do.Guard(18)], [Do.Smash(20)], [Do.Rest()]),
        BelowHealth(0.4f, [Do.Flurry(4, times: 3)], [Do.Attack(10)]));
}
