namespace Tessivan.Game.Battle.Buffs;

/// <summary>The stat totals of one entity.</summary>
public interface IBuffManager : IDisposable
{
    event Action<StatTypeSO>? OnStatsChanged;

    Dictionary<StatTypeSO, int> stats { get; }

    void AddToStat(StatTypeSO? statKey, int value);
}
