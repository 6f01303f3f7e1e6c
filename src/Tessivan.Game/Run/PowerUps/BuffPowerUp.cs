/*
 * Appends a new Buff to a shared list, its amount picked by level: 0 for a level other than 1 or
 * 2.
 */
using Tessivan.Game.Battle.Buffs;

namespace Tessivan.Game.Run.PowerUps;

/// <summary>Adds a buff to those that every later battle starts with.</summary>
public sealed class BuffPowerUp : PowerUpSO
{
    public required BuffListSO buffListToAddTo;
    public required BuffSO buffToAdd;
    public required int amountLevel1;
    public required int amountLevel2;

    public override void Apply(int level) =>
        buffListToAddTo.items.Add(new Buff(buffToAdd, 1, AmountAt(level, amountLevel1, amountLevel2)));

    public override string GetName(int level) => powerName.Get(AmountAt(level, amountLevel1, amountLevel2));

    /// <summary>
    /// Each taking appends another entry, so no limit applies.
    /// </summary>
    public override bool IsBanned() => false;
}
