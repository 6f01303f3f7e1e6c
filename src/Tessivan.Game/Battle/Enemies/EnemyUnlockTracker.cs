using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.CardManagement;

namespace Tessivan.Game.Battle.Enemies;

/// <summary>Adds a kind of monster to the player's collection the first time one is defeated.</summary>
public sealed class EnemyUnlockTracker : Component
{
    public required SceneObject baseEntity;
    public required EnemySOList unlockedEnemies;

    protected override void OnEnable() => baseEntity.Get<IDamageable>().OnDeath += Unlock;

    protected override void OnDisable() => baseEntity.Get<IDamageable>().OnDeath -= Unlock;

    private void Unlock(IDamageable _)
    {
        if (baseEntity.Get<EntityData>().templateEnemySO is { } kind && !unlockedEnemies.items.Contains(kind))
        {
            unlockedEnemies.items.Add(kind);
        }
    }
}
