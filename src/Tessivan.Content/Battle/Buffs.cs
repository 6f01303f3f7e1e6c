using Tessivan.Content.Art;
using Tessivan.Game.Battle.Buffs;

namespace Tessivan.Content.Battle;

/// <summary>Every kind of buff. A lower priority is shown first.</summary>
public sealed class Buffs
{
    /// <summary>Rot bursts at this total, for as much damage. The rot explainer names the number.</summary>
    public const int RotThreshold = 10;

    /// <summary>A monster cleanses poison above this share of its maximum health. The explainer names it.</summary>
    public const float CleansingShare = 0.25f;

    private const int Limit = 99;

    public readonly BuffSO Poison = Fading(Assets.Stats.Poison, priority: 0, onOwnTurn: true, max: 999);

    // At ten points a bleeding attacker would deal nothing at all.
    public readonly BuffSO Bleed = Fading(Assets.Stats.Bleed, priority: 1, onOwnTurn: false, max: 8);
    public readonly BuffSO Rot = Lasting(Assets.Stats.Rot, priority: 2);
    public readonly BuffSO Strength = Lasting(Assets.Stats.Strength, priority: 3, min: -Limit);
    public readonly BuffSO Thorns = SpentByUse(Lasting(Assets.Stats.Thorns, priority: 4));
    public readonly BuffSO Dexterity = Lasting(Assets.Stats.Dexterity, priority: 5, min: -Limit);
    public readonly BuffSO Regeneration = Fading(Assets.Stats.Regeneration, priority: 6, onOwnTurn: true);
    public readonly BuffSO ArmorPerTurn = Lasting(Assets.Stats.ArmorPerTurn, priority: 7);
    public readonly BuffSO StrengthPerTurn = Lasting(Assets.Stats.StrengthPerTurn, priority: 8);
    public readonly BuffSO RetainArmor = Lasting(Assets.Stats.RetainArmor, priority: 9);
    public readonly BuffSO Echo = Lasting(Assets.Stats.Echo, priority: 1);

    // What helps on one's own turn counts down as that turn ends; what guards, as the next one begins.
    public readonly BuffSO TimedStrength = Timed(Assets.Stats.Strength, priority: 3, onOwnTurn: false);
    public readonly BuffSO TimedDexterity = Timed(Assets.Stats.Dexterity, priority: 5, onOwnTurn: false);
    public readonly BuffSO TimedThorns = SpentByUse(Timed(Assets.Stats.Thorns, priority: 4, onOwnTurn: true));
    public readonly BuffSO TimedRetainArmor = Timed(Assets.Stats.RetainArmor, priority: 9, onOwnTurn: true);

    /// <summary>Timed strength under an icon of its own: apply it with a negative value.</summary>
    public readonly BuffSO Weakness = Timed(Assets.Stats.Strength, priority: 3, onOwnTurn: false);

    public readonly BuffDatabaseSO Database;

    public Buffs()
    {
        RetainArmor.showNumberInBattle = false;
        Weakness.Name = nameof(Weakness);
        Weakness.icon = Pictures.Get("Stats/Weakness");

        // Saves hold these positions: append, never reorder.
        Database = new()
        {
            Name = "buffDatabase",
            allItems =
            [
                Strength, Dexterity, Poison, Bleed, Rot, Thorns, Regeneration, ArmorPerTurn, StrengthPerTurn,
                RetainArmor, Echo, TimedStrength, TimedDexterity, TimedThorns, TimedRetainArmor, Weakness,
            ],
        };
    }

    public bool IsHarmful(BuffSO buff) => buff == Poison || buff == Bleed || buff == Rot || buff == Weakness;

    private static BuffSO Lasting(StatTypeSO stat, int priority, int min = 0, int max = Limit) => new()
    {
        Name = stat.Name,
        statToModify = stat,
        icon = stat.sprite,
        minValue = min,
        maxValue = max,
        displayPriority = priority,
        shouldDisplayBattle = true,
        shouldDisplayInspector = true,
        shouldDisplayInWorldFX = true,
        shouldDecreaseStatWhenRemoved = true,
    };

    private static BuffSO Fading(StatTypeSO stat, int priority, bool onOwnTurn, int max = Limit)
    {
        var buff = SpentByUse(Lasting(stat, priority, max: max));
        buff.tickPerTurn = true;
        buff.tickValueOnMyTurn = onOwnTurn;
        return buff;
    }

    private static BuffSO Timed(StatTypeSO stat, int priority, bool onOwnTurn)
    {
        var buff = Lasting(stat, priority, min: -Limit);
        buff.Name = "Timed" + stat.Name;
        buff.isTimeBased = true;
        buff.tickValueOnMyTurn = onOwnTurn;
        return buff;
    }

    private static BuffSO SpentByUse(BuffSO buff)
    {
        buff.tickValue = true;
        buff.tickValueAmount = -1;
        return buff;
    }
}
