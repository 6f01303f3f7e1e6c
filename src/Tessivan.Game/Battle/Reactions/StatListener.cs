/*
 * Hears the entity's stat changes while enabled, ignores those of other stats, and runs the
 * subclass's reaction if its condition holds.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;

namespace Tessivan.Game.Battle.Reactions;

/// <summary>Reacts when one stat of an entity changes.</summary>
public abstract class StatListener : Component
{
    public required SceneObject entity;
    public required StatTypeSO statTypeSo;

    protected EntityStats Stats => entity.Get<EntityStats>();

    protected int Total => Stats.GetStat(statTypeSo);

    public void TryTrigger(StatTypeSO stat)
    {
        // A reaction that lowers the same stat, as RotListener's does, leads back here: with a
        // threshold of 3, a total of 7 fires at 7 and 4, then stops at 1.
        if (stat == statTypeSo && ShouldTrigger())
        {
            Trigger();
        }
    }

    protected abstract bool ShouldTrigger();

    protected abstract void Trigger();

    protected override void OnEnable() => Stats.OnStatsChanged += TryTrigger;

    protected override void OnDisable() => Stats.OnStatsChanged -= TryTrigger;
}
