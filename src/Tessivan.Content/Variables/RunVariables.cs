/*
 * Holds the state a run carries between chambers and builds the objects that describe those
 * chambers. The field initialisers make the six chamber states first; the constructor then lists
 * them in one database, links each back to it, and hands that database and the placing event to
 * the run's record. Values marked saveable are grouped for saving by the lists in SaveLists.
 */
using Tessivan.Content.Art;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Content.Variables;

/// <summary>What a run carries from chamber to chamber.</summary>
public sealed class RunVariables
{
    public readonly FloatResourceSo Health = new("playerHealth", 80) { IsSaveable = true };
    public readonly IntSO Gold = new("playerPurse") { IsSaveable = true };

    /// <summary>The level of the fight chosen on the map: 0 normal, 1 elite, 2 boss.</summary>
    public readonly IntSO EnemyLevel = new("enemyLevel") { IsSaveable = true };

    /// <summary>
    /// Saved with what outlives a run, as AdventureIndex is, so clearing the run's own list leaves
    /// both choices in place.
    /// </summary>
    public readonly BoolSO IsAdventure = new("isAdventure") { IsSaveable = true };

    /// <summary>The chosen adventure, from 1.</summary>
    public readonly IntSO AdventureIndex = new("adventureIndex", 1) { IsSaveable = true };

    /// <summary>Each floor adds this many times a monster's base health.</summary>
    public readonly FloatSO DifficultyScale = new("difficultyScale", 1.5f);

    /// <summary>The share of its health that each monster loses as a battle opens.</summary>
    public readonly FloatSO MonsterStartDamage = new("monsterStartDamage") { IsSaveable = true };

    public readonly BuffListSO StartingBuffs = new() { Name = "startingBuffs", buffDb = Assets.Buffs.Database };
    public readonly ChamberChoiceSO ChamberChoice = new() { Name = "chamberChoice" };
    public readonly ChamberStateDatabaseSO ChamberStates;
    public readonly CSharpEventSO ChambersPlaced = new("chambersPlaced");
    public readonly ProgressTrackerSO Record;

    /// <summary>
    /// The two boss states share a picture and a level; only their text and their place in the list
    /// differ. The two elite states do the same.
    /// </summary>
    public readonly ChamberStateSO UnfoughtBoss = State("A boss waits here", "Boss", enemyLevel: 2);
    public readonly ChamberStateSO UnfoughtElite = State("An elite waits here", "Elite", enemyLevel: 1);
    public readonly ChamberStateSO CompletedNormal = State("Monsters defeated", "Normal", enemyLevel: 0);
    public readonly ChamberStateSO CompletedElite = State("Elite defeated", "Elite", enemyLevel: 1);
    public readonly ChamberStateSO CompletedBoss = State("Boss defeated", "Boss", enemyLevel: 2);
    public readonly ChamberStateSO CompletedShop = State("Shop visited", "Shop", enemyLevel: 0);

    public RunVariables()
    {
        // Saves hold these positions: append, never reorder.
        ChamberStates = new()
        {
            Name = "chamberStates",
            allItems = [UnfoughtBoss, UnfoughtElite, CompletedNormal, CompletedElite, CompletedBoss, CompletedShop],
        };
        // Runs over the list itself, so a state appended there gets its link without another line.
        Array.ForEach(ChamberStates.allItems, state => state.database = ChamberStates);
        Record = new()
        {
            Name = "progressTracker",
            chamberStateDatabase = ChamberStates,
            onChambersPlacedEvent = ChambersPlaced,
        };
    }

    /// <summary>
    /// The token picks the picture, so "Boss" loads Chambers/BossMark, and the description doubles
    /// as the asset's name.
    /// </summary>
    private static ChamberStateSO State(string description, string token, int enemyLevel) => new()
    {
        Name = description,
        description = description,
        sprite = Pictures.Get($"Chambers/{token}Mark"),
        enemyLevel = enemyLevel,
    };
}
