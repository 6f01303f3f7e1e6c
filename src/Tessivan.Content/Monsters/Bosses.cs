using Tessivan.Game.Battle.Enemies;

namespace Tessivan.Content.Monsters;

/// <summary>The monsters that end a floor.</summary>
public sealed class Bosses() : MonsterTable(level: 2)
{
    // A slow death that armour cannot stop, and a second half that has to be rushed.
    public EnemySO MotherMycel() => Monster(nameof(MotherMycel), health: 108, growth: (1, 4),
        Cycle(
            [Do.Inflict(Buff.Poison, 3), Do.Inflict(Buff.Rot, 4)],
            [Do.Attack(12)],
            [Do.Attack(7), Do.Curse(Assets.Curses.BlackMould)]),
        BelowHealth(0.5f,
            [Do.Attack(8), Do.Gain(Buff.Regeneration, 4)],
            [Do.Inflict(Buff.Rot, 6)],
            [Do.Smash(16)]),
        BeforeAdventure(2, [Do.Inflict(Buff.Poison, 3)], [Do.Attack(11)], [Do.Attack(7), Do.Guard(6)]));

    // Punishes many small hits, then leaves one free turn before its beam.
    public EnemySO PrismWyrm() => Monster(nameof(PrismWyrm), health: 165, growth: (1, 4),
        Cycle([Do.Gain(Buff.Thorns, 4), Do.Guard(8)], [Do.Flurry(3, times: 4)], [Do.Rest()], [Do.Smash(24)]));

    // Stronger every turn: a plain race, against a deck's best damage.
    public EnemySO Foreman() => Monster(nameof(Foreman), health: 180, growth: (1, 6),
        OnTurn(1, Do.Gain(Buff.StrengthPerTurn, 1), Do.Guard(8)),
        Cycle([Do.Attack(9)], [Do.Pierce(), Do.Attack(3)], [Do.Inflict(Buff.Bleed, 3), Do.Guard(10)]));

    // A long fight by the clock, with a quake to prepare for on the fifth turn and the tenth.
    public EnemySO MountainHeart() => Monster(nameof(MountainHeart), health: 207, growth: (2, 5),
        OnTurn(4, Do.Rest()),
        OnTurn(5, Do.Smash(28), Do.Curse(Assets.Curses.Rubble)),
        OnTurn(9, Do.Rest()),
        OnTurn(10, Do.Smash(34), Do.Curse(Assets.Curses.Rubble)),
        Cycle([Do.Attack(7)], [Do.Flurry(4, times: 2)], [Do.Guard(10), Do.Hamper(Buff.Weakness, by: 2, turns: 1)]),
        BelowHealth(0.25f, [Do.Flurry(4, times: 3)], [Do.Attack(9), Do.Guard(6)]));
}
