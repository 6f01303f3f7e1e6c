using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.Battle.Turns;

/// <summary>Deals the entity's poison to it, past its armour.</summary>
public sealed class DealTurnDamage : PerTurnTicker
{
    public required StatTypeSO poisonStatType;

    protected override void Tick()
    {
        if (TotalOf(poisonStatType) is not 0 and var poison)
        {
            entity.Get<IDamageable>().TakeDamage(poison, ignoreArmor: true, poisonStatType);
        }
    }
}

/// <summary>Drops last turn's armour unless it is retained, then adds the armour gained each turn.</summary>
public sealed class GainTurnArmor : PerTurnTicker
{
    public required StatTypeSO armorPerTurnStat;
    public required StatTypeSO retainArmorStat;

    protected override void Tick()
    {
        var armorable = entity.Get<IArmorable>();
        if (TotalOf(retainArmorStat) == 0)
        {
            armorable.ClearArmor();
        }

        if (TotalOf(armorPerTurnStat) is not 0 and var armor)
        {
            armorable.TakeArmor(armor);
        }
    }
}

/// <summary>Heals the entity by its healing per turn.</summary>
public sealed class GainTurnHealth : PerTurnTicker
{
    public required StatTypeSO statHealPerTurn;

    protected override void Tick()
    {
        if (TotalOf(statHealPerTurn) is not 0 and var healing)
        {
            entity.Get<IHealable>().TakeHeal(healing);
        }
    }
}

/// <summary>Grows one buff by the total of another stat.</summary>
public sealed class GainTurnStat : PerTurnTicker
{
    public required BuffSO buffToIncrease;
    public required StatTypeSO statPerTurnStat;

    protected override void Tick()
    {
        if (TotalOf(statPerTurnStat) is not 0 and var growth)
        {
            entity.Get<IBuffable>().AddBuff(buffToIncrease, growth, 1);
        }
    }
}

/// <summary>Strength's place among the tickers. It does nothing: <see cref="GainTurnStat"/> grows strength.</summary>
public sealed class GainTurnStrength : PerTurnTicker
{
    protected override void Tick()
    {
    }
}

/// <summary>Bleed's place among the tickers. It does nothing: bleed acts when a blow lands.</summary>
public sealed class TickBleed : PerTurnTicker
{
    protected override void Tick()
    {
    }
}

/// <summary>Rot's place among the tickers. It does nothing: rot acts when it reaches its threshold.</summary>
public sealed class TickRot : PerTurnTicker
{
    protected override void Tick()
    {
    }
}
