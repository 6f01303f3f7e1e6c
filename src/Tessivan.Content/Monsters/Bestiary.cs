/*
 * Builds the monsters once from the three tables, by level, and keeps them in one database. The
 * list of defeated kinds and the test battle point to that same database object, so a monster's
 * position means the same in each. Code that knows a monster by name goes through the indexer
 * instead.
 */
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Battle.SceneTesting;
using Tessivan.Game.CardManagement;

namespace Tessivan.Content.Monsters;

/// <summary>Every monster of the game, and what the player has seen of them.</summary>
public sealed class Bestiary
{
    public readonly EnemyDatabaseSO Database;

    /// <summary>The kinds that the player has defeated.</summary>
    public readonly EnemySOList Unlocked;

    public readonly TestBattleModeSO TestBattle;

    /// <summary>
    /// The tables read Assets.Run, Assets.Buffs, Assets.MonsterMoves and Assets.Curses as they
    /// build, so those have to be ready first.
    /// </summary>
    public Bestiary()
    {
        var (normal, elite, boss) = (new NormalMonsters(), new EliteMonsters(), new Bosses());

        // Saves hold these positions: append, never reorder.
        Database = new()
        {
            Name = "enemyDatabase",
            allItems =
            [
                normal.Sporeling(), normal.CaveMite(), normal.Gloomwing(), normal.SlagSlug(), normal.ShardCrab(),
                normal.BlindNewt(), normal.RopeAdder(), normal.Pebblekin(), normal.Glowgrub(), normal.HollowHelm(),
                normal.Puffball(), normal.Dripfang(),
                elite.CairnGolem(), elite.GeodeTortoise(), elite.PaleWeaver(), elite.RustCart(), elite.MouldShepherd(),
                elite.DeepMole(),
                boss.MotherMycel(), boss.PrismWyrm(), boss.Foreman(), boss.MountainHeart(),
            ],
        };
        Unlocked = new() { Name = "unlockedEnemies", database = Database };
        TestBattle = new() { Name = "testBattleMode", enemyDatabaseSO = Database };
    }

    /// <summary>
    /// Searches the array from the start for an exact, case-sensitive match with the name that
    /// Monster took from nameof. An unknown id throws instead of giving null.
    /// </summary>
    public EnemySO this[string id] =>
        Array.Find(Database.allItems, monster => monster.Name == id)
        ?? throw new KeyNotFoundException($"There is no monster named {id}.");
}
