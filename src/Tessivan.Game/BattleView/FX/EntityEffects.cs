using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.BattleView.FX;

/// <summary>Answers damage.</summary>
public sealed class FXHurt : FXBase<IDamageable>
{
    protected override void Register() => Source.OnDamageTaken += OnHurt;

    protected override void Dispose() => Source.OnDamageTaken -= OnHurt;

    private void OnHurt(float amount, StatTypeSO? damageType) => LaunchFX();
}

/// <summary>Answers death: the one effect that a dead entity shows.</summary>
public sealed class FXDeath : FXBase<IDamageable>
{
    protected override void Register() => Source.OnDeath += OnDeath;

    protected override void Dispose() => Source.OnDeath -= OnDeath;

    protected override void LaunchFX() => Play();

    private void OnDeath(IDamageable entity) => LaunchFX();
}

/// <summary>Answers healing, and a rise of the maximum.</summary>
public sealed class FXHeal : FXBase<IHealable>
{
    protected override void Register()
    {
        Source.OnHeal += LaunchFX;
        Source.OnMaxHealthIncreased += LaunchFX;
    }

    protected override void Dispose()
    {
        Source.OnHeal -= LaunchFX;
        Source.OnMaxHealthIncreased -= LaunchFX;
    }
}

/// <summary>Floats the icon of a buff that has been gained.</summary>
public sealed class FXBuff : FXBase<IBuffable>
{
    protected override void Register() => Source.OnBuff += OnBuff;

    protected override void Dispose() => Source.OnBuff -= OnBuff;

    private void OnBuff(BuffSO buff)
    {
        if (buff.shouldDisplayInWorldFX)
        {
            sprite = buff.icon;
            LaunchFX();
        }
    }
}

/// <summary>Answers a curse.</summary>
public sealed class FXDebuff : FXBase<IEntityBrain>
{
    protected override void Register() => Source.OnDebuffLaunched += LaunchFX;

    protected override void Dispose() => Source.OnDebuffLaunched -= LaunchFX;
}

/// <summary>Answers a gain of armour.</summary>
public sealed class FXArmor : FXBase<IArmorable>
{
    protected override void Register() => Source.OnArmorGain += OnArmorGain;

    protected override void Dispose() => Source.OnArmorGain -= OnArmorGain;

    private void OnArmorGain(int amount)
    {
        if (amount > 0)
        {
            LaunchFX();
        }
    }
}

/// <summary>Marks the entity that an attack effect would belong to. Attacks show through their clips.</summary>
public sealed class FXAttack : Component
{
    public required SceneObject entity;
}
