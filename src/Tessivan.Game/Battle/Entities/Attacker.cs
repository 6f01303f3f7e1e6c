/*
 * Splits an attack into a request and a landing. The launch methods only raise OnAttack with a
 * callback, so no damage is dealt until a subscriber invokes it. SendDamage then trades thorns,
 * strikes, and applies bleed to both sides.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;

namespace Tessivan.Game.Battle.Entities;

/// <summary>Turns an attack into a request for its animation, and trades the blows when that lands.</summary>
public sealed class Attacker : Component, IAttacker
{
    private const float BleedPerPoint = 0.1f;

    public required StatTypeSO statThorn;
    public required StatTypeSO statBleed;

    private IDamageable _self = null!;

    public event AttackHandler? OnAttack;
    public event Action<int>? OnDamageDealt;

    public void LaunchAttack(IDamageable target, int damageAmount, Action? onComplete = null)
    {
        OnAttack?.Invoke(Land, () => !target.IsDead, damageAmount);

        void Land()
        {
            SendDamage(damageAmount, target);
            onComplete?.Invoke();
        }
    }

    public void LaunchAttack(IReadOnlyList<IDamageable> targets, int damageAmount, Action? onComplete = null)
    {
        OnAttack?.Invoke(Land, () => targets.Any(target => !target.IsDead), damageAmount);

        void Land()
        {
            // The filter runs as the loop advances, so a target that died since the launch, or
            // from an earlier blow in this loop, is passed over.
            foreach (var target in targets.Where(target => !target.IsDead))
            {
                SendDamage(damageAmount, target);
            }

            onComplete?.Invoke();
        }
    }

    public void LaunchSpell(Action? onComplete = null) => OnAttack?.Invoke(onComplete, null, 0);

    protected override void OnCreate() => _self = Get<IDamageable>();

    private void SendDamage(int damageAmount, IDamageable target)
    {
        // Thorns work both ways: the target's hurt the attacker, and the attacker's add to the
        // hit.
        var thornsTaken = Prick(target, _self);
        var hit = Prick(_self, target) + damageAmount;
        target.TakeDamage(damageAmount, ignoreArmor: false, null);
        Bleed(_self, thornsTaken);
        var bleed = Bleed(target, hit);
        // Counts the hit before armour: 5 damage plus 3 thorns on a target with 2 bleed gives 8 +
        // 1.6, reported as 9.
        OnDamageDealt?.Invoke((int)(hit + bleed));
    }

    private int Prick(IDamageable thorny, IDamageable victim)
    {
        var thorns = thorny.GetThorns();
        if (thorns <= 0)
        {
            return 0;
        }

        victim.TakeDamage(thorns, ignoreArmor: false, statThorn);
        // Tells the owner that its thorns were used, which in Health ticks the thorns buff.
        thorny.UseThorns();
        return thorns;
    }

    private float Bleed(IDamageable victim, int hit)
    {
        var bleed = victim.GetBleed();
        var damage = hit * BleedPerPoint * bleed;
        if (hit > 0 && bleed > 0)
        {
            victim.TakeDamage(damage, ignoreArmor: false, statBleed);
        }

        return damage;
    }
}
