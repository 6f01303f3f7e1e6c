using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.Battle.Setup;

/// <summary>Takes the entity's start-damage share off its health as the battle opens.</summary>
public sealed class DealStartDamage : Component
{
    public required SceneObject entity;

    protected override void OnStart()
    {
        var share = entity.Get<EntityVariableProvider>().StartDamagePct.Value;
        if (share != 0)
        {
            var damage = (int)(share * entity.Get<IHealth>().GetMaxHealth());
            entity.Get<IDamageable>().TakeDamage(damage, ignoreArmor: true, null);
        }
    }
}
