/*
 * Builds the table of power-ups and the saveable list of those taken, which refers to the same
 * database. Each row goes through Adds, Raises or Grants, which differ in the kind of power-up
 * they make and in what it changes: a variable, or the run's starting buffs. BossOnly wraps a row
 * to raise its minimum level. The constructor reads the run, the battle, the buffs, the rewards
 * and the piles from Assets, so they must exist before it runs.
 */
using Tessivan.Content.Art;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Rendering;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.PowerUps;

namespace Tessivan.Content.PowerUps;

/// <summary>Every power-up, and those taken in this run. The amounts are after an elite and after a boss.</summary>
public sealed class PowerUpLibrary
{
    /// <summary>
    /// The cap for rows that name none; Raises always uses it.
    /// </summary>
    private const int Unlimited = 99999;

    public readonly PowerUpDatabaseSO Database = new() { Name = "powerUpDatabase" };
    public readonly PowerUpListSO Taken;

    public PowerUpLibrary()
    {
        var (run, buffs, rewards) = (Assets.Run, Assets.Buffs, Assets.Rewards);

        // Saves hold these positions: append, never reorder.
        Database.allItems =
        [
            Raises("HeartStone", run.Health, 12, 20),
            BossOnly(Raises("Dynamo", Assets.Battle.Energy, 1, 1)),
            Adds("Compass", Assets.Battle.DrawPerTurn, 1, 1, max: Assets.Piles.Hand.maxCards),
            Adds("Nugget", run.Gold, 90, 180),
            Adds("Canteen", run.Health, 35, 70),
            Adds("VenomVial", run.MonsterStartDamage, 0.1f, 0.18f, max: 0.6f),
            Adds("AssayScales", rewards.BaseGold, 15, 25),
            Adds("TradersBell", rewards.GoldPerEnemyLevel, 45, 70),
            Grants("Whetstone", buffs.Strength, 1, 2),
            Grants("ClimbingBoots", buffs.Dexterity, 1, 2),
            Grants("BurrBracelet", buffs.Thorns, 4, 7),
            Grants("MossPoultice", buffs.Regeneration, 3, 5),
            Grants("HardHat", buffs.ArmorPerTurn, 2, 4),
            Grants("Spyglass", buffs.TimedStrength, 4, 7),
            Grants("MapCase", buffs.TimedDexterity, 4, 7),
            BossOnly(Grants("PitProp", buffs.RetainArmor, 1, 1)),
            BossOnly(Grants("IronRations", buffs.StrengthPerTurn, 1, 1)),
        ];
        // Gives every power-up its way back to the database, which can only be done once allItems
        // is filled.
        Array.ForEach(Database.allItems, powerUp => powerUp.powerUpDatabase = Database);
        Taken = new() { Name = "powerUpsTaken", IsSaveable = true, database = Database };
    }

    /// <summary>
    /// Takes fractions, unlike Raises and Grants, because VenomVial adds 0.1 or 0.18 up to a cap of
    /// 0.6. Compass is capped by the hand's maxCards, read once when the table is built.
    /// </summary>
    private static AddablePowerUpSO Adds(
        string id, ObjectSO variable, float elite, float boss, float max = Unlimited) => new()
        {
            Name = id,
            sprite = Picture(id),
            powerName = Text(id),
            variableToModify = variable,
            amountLevel1 = elite,
            amountLevel2 = boss,
            maxValue = max,
        };

    private static ExpandablePowerUpSO Raises(string id, ObjectSO variable, int elite, int boss) => new()
    {
        Name = id,
        sprite = Picture(id),
        powerName = Text(id),
        variableToModify = variable,
        amountLevel1 = elite,
        amountLevel2 = boss,
        maxValue = Unlimited,
    };

    /// <summary>
    /// Has no cap to set, and all its rows share the one StartingBuffs list of the run.
    /// </summary>
    private static BuffPowerUp Grants(string id, BuffSO buff, int elite, int boss) => new()
    {
        Name = id,
        sprite = Picture(id),
        powerName = Text(id),
        buffListToAddTo = Assets.Run.StartingBuffs,
        buffToAdd = buff,
        amountLevel1 = elite,
        amountLevel2 = boss,
    };

    /// <summary>
    /// Changes the power-up it is given and returns that same object, so it can wrap a row inside
    /// the table. Level 2 is the level of Bosses, and the rows wrapped here carry the same amount
    /// for elite and boss.
    /// </summary>
    private static PowerUpSO BossOnly(PowerUpSO powerUp)
    {
        powerUp.minLevel = 2;
        return powerUp;
    }

    /// <summary>
    /// The id is also the picture's name and part of the text's key, so renaming a power-up means
    /// renaming both of those too.
    /// </summary>
    private static Sprite Picture(string id) => Pictures.Get($"PowerUps/{id}");

    private static LocalizedString Text(string id) => new($"powerUp.{id}");
}
