/*
 * Empties the entity's collection of active buffs when its death event is raised, as long as the
 * component is enabled.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.Battle.Reactions;

/// <summary>Clears an entity's buffs when it dies.</summary>
public sealed class RemoveBuffsOnDeath : Component
{
    public required SceneObject entity;

    protected override void OnEnable() => entity.Get<IDamageable>().OnDeath += RemoveBuffs;

    protected override void OnDisable() => entity.Get<IDamageable>().OnDeath -= RemoveBuffs;

    private void RemoveBuffs(IDamageable _) => entity.Get<IBuffable>().ActiveBuffs.Clear();
}
