namespace Tessivan.Game.Battle.Entities;

/// <summary>Asks for an attack to be shown: <paramref name="onComplete"/> lands it at the clip's hit moment.</summary>
public delegate void AttackHandler(Action? onComplete, Func<bool>? shouldAttack, int damage);

/// <summary>Launches attacks and spells, which land when their animation reaches its hit moment.</summary>
public interface IAttacker
{
    event AttackHandler? OnAttack;
    event Action<int>? OnDamageDealt;

    void LaunchAttack(IDamageable target, int damageAmount, Action? onComplete = null);

    void LaunchAttack(IReadOnlyList<IDamageable> targets, int damageAmount, Action? onComplete = null);

    void LaunchSpell(Action? onComplete = null);
}
