/*
 * Scores a power-up so that CarefulStrategy can take the highest. Of picks a formula by its kind,
 * Amount picks its size, and a kind without a formula scores 0.
 */
using Tessivan.Content;
using Tessivan.Game.Run.PowerUps;

namespace Tessivan.Playtest.Play.Strategies.Careful;

/// <summary>Values a power-up by what it raises, roughly as the damage it is worth in each battle to come.</summary>
internal static class PowerUpWorth
{
    /// <summary>
    /// Spreads gains that come once, so that they compare with buffs rated per battle: 10 missing
    /// health restored is 10 * 1.6 / 5 = 3.2.
    /// </summary>
    private const float BattlesAhead = 5;

    public static float Of(PowerUpSO powerUp) => powerUp switch
    {
        BuffPowerUp gain => Amount(gain.amountLevel1, gain.amountLevel2) * OfBuff(gain),
        AddablePowerUpSO gain => OfAdding(gain, Amount(gain.amountLevel1, gain.amountLevel2)),
        ExpandablePowerUpSO gain => Amount(gain.amountLevel1, gain.amountLevel2)
            * (gain.variableToModify == Assets.Battle.Energy ? 4 * Worth.Energy : Worth.MaxHealth / BattlesAhead),
        _ => 0,
    };

    private static float Amount(float elite, float boss) => Assets.Run.EnemyLevel.Value > 1 ? boss : elite;

    private static float OfBuff(BuffPowerUp gain)
    {
        var (buff, buffs) = (gain.buffToAdd, Assets.Buffs);
        // The timed test comes first, so a timed buff of Strength rates 1.8 and not 7.
        return buff.isTimeBased ? 1.8f
            : buff == buffs.StrengthPerTurn ? 16
            : buff == buffs.RetainArmor ? 9
            : buff == buffs.Strength || buff == buffs.Dexterity ? 7
            : buff == buffs.ArmorPerTurn ? 5
            : buff == buffs.Regeneration ? 4
            : Worth.Thorns;
    }

    private static float OfAdding(AddablePowerUpSO gain, float amount)
    {
        var (variable, run) = (gain.variableToModify, Assets.Run);
        // Health above the maximum counts for nothing, and a variable not named here is priced
        // like gold.
        return variable == run.Health
            ? Math.Min(amount, run.Health.maxLevel - run.Health.Value) * Worth.Health / BattlesAhead
            : variable == Assets.Battle.DrawPerTurn ? 3 * Worth.Card * amount
            : variable == run.MonsterStartDamage ? 80 * amount
            : Worth.Gold * amount / BattlesAhead;
    }
}
