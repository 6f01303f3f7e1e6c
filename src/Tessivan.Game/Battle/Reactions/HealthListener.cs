/*
 * Checks a condition at each damage event of the entity while enabled, and reacts if it holds;
 * subclasses supply both the condition and the reaction.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.Battle.Reactions;

/// <summary>Reacts when an entity takes damage.</summary>
public abstract class HealthListener : Component
{
    public required SceneObject entity;

    protected abstract bool ShouldTrigger();

    protected abstract void Trigger();

    protected override void OnEnable() => entity.Get<IDamageable>().OnDamageTaken += TryTrigger;

    protected override void OnDisable() => entity.Get<IDamageable>().OnDamageTaken -= TryTrigger;

    /// <summary>
    /// Amount and type are not passed on, so a subclass must read what it needs from the entity.
    /// </summary>
    private void TryTrigger(float amount, StatTypeSO? damageType)
    {
        if (ShouldTrigger())
        {
            Trigger();
        }
    }
}
