using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.Turns;
using Tessivan.Game.Foundation.Collections;

namespace Tessivan.Game.Battle.Buffs;

/// <summary>An entity's active buffs and the stat totals that every battle rule reads.</summary>
public sealed class EntityStats : Component, IBuffable
{
    private IBuffManager? _buffManager;
    private string _team = "";

    public event Action<StatTypeSO>? OnStatsChanged;
    public event Action<BuffSO>? OnBuff;

    public CustomList<Buff> ActiveBuffs { get; } = new();

    public Dictionary<StatTypeSO, int> stats => EnsureManager().stats;

    public int GetStat(StatTypeSO stat) => stats.GetValueOrDefault(stat);

    public void AddBuff(Buff buff) => AddBuff(buff.buffSo, buff.BuffValue, buff.Duration);

    /// <summary>
    /// Stacks onto the buff of this kind; a timed kind is always added on its own, with its own clock.
    /// </summary>
    public void AddBuff(BuffSO buff, int amount, int duration)
    {
        if (!buff.isTimeBased && ActiveBuffs.Find(active => active.buffSo == buff) is { } existing)
        {
            existing.ApplyBuff(amount, duration);
        }
        else
        {
            ActiveBuffs.Add(new Buff(buff, duration, amount));
        }

        OnBuff?.Invoke(buff);
    }

    public void AddToExistingBuff(StatTypeSO stat, int amount, int duration) =>
        FirstBuffOf(stat)?.ApplyBuff(amount, duration);

    public void TickBuffOfStatType(StatTypeSO stat) => FirstBuffOf(stat)?.TickValue();

    /// <summary>Wears every buff down by one change of side.</summary>
    public void TickBuffs()
    {
        var isMyTurn = StateTransitionEvent.IsTurnOf(_team);

        // A listener may end more buffs than the one that ticks.
        for (var i = ActiveBuffs.Count - 1; i >= 0; i = Math.Min(i, ActiveBuffs.Count) - 1)
        {
            var buff = ActiveBuffs[i];
            buff.TryTickValue(isMyTurn);
            buff.TryTickDuration(isMyTurn);
        }
    }

    protected override void OnCreate()
    {
        _team = Get<EntityData>().Team;
        EnsureManager();
    }

    protected override void OnDisable()
    {
        var manager = EnsureManager();
        manager.OnStatsChanged -= Forward;
        manager.Dispose();
    }

    private Buff? FirstBuffOf(StatTypeSO stat) => ActiveBuffs.Find(buff => buff.statToModify == stat);

    private IBuffManager EnsureManager()
    {
        if (_buffManager is null)
        {
            _buffManager = new BuffManager(ActiveBuffs, Get<EntityVariableProvider>().BuffDescriptions);
            _buffManager.OnStatsChanged += Forward;
        }

        return _buffManager;
    }

    private void Forward(StatTypeSO stat) => OnStatsChanged?.Invoke(stat);
}
