/*
 * Stores a buff as three numbers, its kind as an index into the database, so loading needs the
 * same order of kinds as saving.
 */
namespace Tessivan.Game.Battle.Buffs;

/// <summary>The saved form of a buff.</summary>
public sealed record SimpleBuff
{
    public int _duration;
    public int _buffValue;
    public int _buffSOIndex;

    public SimpleBuff()
    {
    }

    public SimpleBuff(BuffDatabaseSO buffDb, BuffSO buffSo, int value, int duration)
    {
        _duration = duration;
        _buffValue = value;
        _buffSOIndex = buffDb.GetID(buffSo);
    }

    /// <summary>
    /// Buff takes the duration before the value, the reverse of the constructor above.
    /// </summary>
    public Buff GetBuff(BuffDatabaseSO buffDb) => new(buffDb.GetItem(_buffSOIndex), _duration, _buffValue);

    public override int GetHashCode() => unchecked((_duration * 961) + (_buffValue * 31) + _buffSOIndex + 506447);
}
