using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Foundation.Buttons;

namespace Tessivan.Game.Menus.Developer;

/// <summary>Has one entity attack another.</summary>
public sealed class TestAttack : CustomButton
{
    public required SceneObject entity;
    public required SceneObject target;
    public required int damage;

    public override void OnClick() => entity.Get<IAttacker>().LaunchAttack(target.Get<IDamageable>(), damage);
}

/// <summary>Hurts an entity with a plain hit.</summary>
public sealed class TestTakeDamage : CustomButton
{
    public required SceneObject entity;
    public required int damage;

    public override void OnClick() => entity.Get<IDamageable>().TakeDamage(damage, ignoreArmor: false, null);
}

/// <summary>Lets buttons make a monster act, or change its mind.</summary>
public sealed class TestButtonEnemyAction : Component
{
    public required SceneObject enemy;

    public void Launch() => enemy.Get<Enemy>().LaunchAction();

    public void CalculateNextAction() => enemy.Get<Enemy>().CalculateNextAction();
}
