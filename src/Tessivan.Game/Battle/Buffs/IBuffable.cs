/*
 * Lets callers add buffs and watch them without depending on EntityStats, which implements it.
 */
using Tessivan.Game.Foundation.Collections;

namespace Tessivan.Game.Battle.Buffs;

/// <summary>Something that can carry buffs.</summary>
public interface IBuffable
{
    event Action<BuffSO>? OnBuff;

    CustomList<Buff> ActiveBuffs { get; }

    void AddBuff(Buff buff);

    void AddBuff(BuffSO buff, int amount, int duration);
}
