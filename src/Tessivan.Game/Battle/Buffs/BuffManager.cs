/*
 * Turns changes in a list of buffs into running stat totals and a rebuilt list of descriptions.
 * Each listed buff is subscribed to, so a new value flows from its setter through AddToStat into
 * the totals, and the end of a buff takes it out of the list, which leads to OnBuffRemoved. The
 * owner must call Dispose to detach from the list and its buffs.
 */
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Foundation.Collections;

namespace Tessivan.Game.Battle.Buffs;

/// <summary>Keeps an entity's stat totals and buff descriptions in step with its list of buffs.</summary>
public sealed class BuffManager : IBuffManager
{
    private readonly CustomList<Buff> _buffs;
    private readonly List<DisplayableItem> _buffDescriptions;

    public BuffManager(CustomList<Buff> buffs, List<DisplayableItem> buffDescriptions)
    {
        _buffs = buffs;
        _buffDescriptions = buffDescriptions;
        buffDescriptions.Clear();
        // Buffs listed before this manager existed raise no OnAdd here, so they are counted and
        // subscribed to by hand.
        for (var i = buffs.Count - 1; i >= 0; i--)
        {
            OnBuffAdded(buffs, buffs[i]);
        }

        buffs.OnAdd += OnBuffAdded;
        buffs.OnRemove += OnBuffRemoved;
    }

    public event Action<StatTypeSO>? OnStatsChanged;

    public Dictionary<StatTypeSO, int> stats { get; } = [];

    public void AddToStat(StatTypeSO? statKey, int value)
    {
        if (value == 0)
        {
            return;
        }

        // A buff without a stat changes no total, but its description still needs the refresh
        // below.
        if (statKey is not null)
        {
            stats[statKey] = stats.GetValueOrDefault(statKey) + value;
            OnStatsChanged?.Invoke(statKey);
        }

        UpdateBuffDescriptions();
    }

    public void Dispose()
    {
        _buffs.OnAdd -= OnBuffAdded;
        _buffs.OnRemove -= OnBuffRemoved;
        _buffs.ForEach(Release);
    }

    private void OnBuffAdded(CustomList<Buff> list, Buff buff)
    {
        buff.OnValueChange += AddToStat;
        buff.OnDurationChange += UpdateBuffDescriptions;
        buff.OnBuffEnd += Remove;
        AddToStat(buff.statToModify, buff.BuffValue);
    }

    private void OnBuffRemoved(CustomList<Buff> list, Buff buff)
    {
        if (buff.shouldDecreaseStatWhenRemoved)
        {
            // Takes off only what the buff still holds: removed at 3, it lowers a total of 5 to 2,
            // while a spent buff holds 0 and changes nothing. Without the flag, the remainder
            // stays in the total.
            AddToStat(buff.statToModify, -buff.BuffValue);
        }

        Release(buff);

        // A spent buff was still listed when its last point came off the total.
        UpdateBuffDescriptions();
    }

    private void Remove(Buff buff) => _buffs.Remove(buff);

    private void Release(Buff buff)
    {
        buff.OnValueChange -= AddToStat;
        buff.OnDurationChange -= UpdateBuffDescriptions;
        buff.OnBuffEnd -= Remove;
    }

    private void UpdateBuffDescriptions()
    {
        // Refills the list it was given rather than replacing it, so its other holders see the new
        // texts.
        _buffDescriptions.Clear();
        for (var i = _buffs.Count - 1; i >= 0; i--)
        {
            var buff = _buffs[i];
            if (buff.shouldDisplayInspector)
            {
                _buffDescriptions.Add(new(buff.GetStatusDescription(), buff.Icon, buff.buffSo.displayPriority));
            }
        }
    }
}
