/*
 * Feeds run statistics from the events of an entity: each component subscribes while enabled and
 * writes to shared variables. Armour and damage keep both a running sum and a peak, while the stat
 * tracker keeps a peak alone. ArmorTracker and MaxStatTracker look up their source in OnCreate,
 * which has to run before OnEnable uses it.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Trackers;

/// <summary>Counts the armour that its entity gains, and the most it has worn.</summary>
public sealed class ArmorTracker : Component
{
    public required IntSO totalArmorGained;
    public required IntSO maxArmor;

    private IArmorable _armorable = null!;

    protected override void OnCreate() => _armorable = Get<IArmorable>();

    protected override void OnEnable() => _armorable.OnArmorGain += Track;

    protected override void OnDisable() => _armorable.OnArmorGain -= Track;

    private void Track(int amount)
    {
        totalArmorGained.Value += amount;
        // Reads the armour worn now, not the amount gained, so armour lost between two gains still
        // counts in the total but not here.
        maxArmor.KeepHighest(_armorable.GetArmor());
    }
}

/// <summary>Counts the damage that its entity deals, and its hardest hit.</summary>
public sealed class DamageTracker : Component
{
    public required IntSO trackedVariable;
    public required IntSO oneTimeDamage;

    protected override void OnEnable() => Get<IAttacker>().OnDamageDealt += Track;

    protected override void OnDisable() => Get<IAttacker>().OnDamageDealt -= Track;

    private void Track(int amount)
    {
        trackedVariable.Value += amount;
        // Hits of 5, 9 and 7 add 21 to the total, but only the 9 matters here.
        oneTimeDamage.KeepHighest(amount);
    }
}

/// <summary>Records the highest total that one stat of an entity reaches.</summary>
public sealed class MaxStatTracker : Component
{
    public required SceneObject entity;
    public required StatTypeSO statType;
    public required IntSO maxVariableHolder;

    private EntityStats _stats = null!;

    protected override void OnCreate() => _stats = entity.Get<EntityStats>();

    protected override void OnEnable() => _stats.OnStatsChanged += Track;

    protected override void OnDisable() => _stats.OnStatsChanged -= Track;

    /// <summary>
    /// Runs for a change of whichever stat, hence the filter. A value reached while disabled is
    /// seen only if it still stands at the next change.
    /// </summary>
    private void Track(StatTypeSO stat)
    {
        if (stat == statType)
        {
            maxVariableHolder.KeepHighest(_stats.GetStat(statType));
        }
    }
}
