/*
 * Groups shared value assets in one asset, so that a tester can reach them from a single place.
 * The one action here sets the current health to its own maximum.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.SceneTesting;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Menus.Developer;

/// <summary>Gathers the values that a tester may want to change.</summary>
public sealed class GameMaster : DataAsset
{
    public CardPileSO? basePile;
    public TestBattleModeSO? TestBattleMode;
    /// <summary>
    /// Required, unlike the optional assets around it, because FullHealth reads and writes it
    /// without a null check.
    /// </summary>
    public required FloatResourceSo health;
    public IntResourceSo? energy;
    public BoolSO? newBattle;
    public IntSO? playerPurse;
    public IntSO? enemyLevel;
    public IntSO? lifetimeScore;
    public ProgressTrackerSO? progressTracker;
    public IntSO? startDexterity;
    public IntSO? startStrength;
    public IntSO? timesToPlayCard;
    public IntSO? damagePerTurn;
    public IntSO? rotPerTurn;
    public IntSO? poisonPerTurn;
    public IntSO? bleedPerTurn;
    public BikeValueSO? BikeValueSo;

    public void FullHealth() => health.Value = health.maxLevel;
}
