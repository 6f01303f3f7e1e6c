using Tessivan.Game.Battle.Buffs;

namespace Tessivan.Game.Battle.Entities;

/// <summary>Something that can be hurt and killed.</summary>
public interface IDamageable
{
    /// <summary>Carries what got past the armour, and the stat that caused it (none for a plain hit).</summary>
    event Action<float, StatTypeSO?>? OnDamageTaken;

    event Action<IDamageable>? OnDeath;

    bool IsDead { get; }

    void TakeDamage(float amount, bool ignoreArmor, StatTypeSO? damageType);

    int GetThorns();

    int GetBleed();

    void UseThorns();
}
