/*
 * Feeds two collection counts into the inherited ProgressFill each time a display is enabled,
 * written as unlocked over total.
 */
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.CardManagement;
using Tessivan.Game.Menus.Profile.Statistics;

namespace Tessivan.Game.Menus.Profile.Collections;

/// <summary>How many of the cards are unlocked.</summary>
public sealed class CardsUnlockedProgressDisplay : ProgressFill
{
    public required CardSOList cardSoList;
    public required CardDatabaseSO cardDatabaseSo;
    public required CardTierSO curseCardsTier;

    /// <summary>
    /// Both counts pass through the same filter, so test cards and curse cards add to neither side
    /// of the fraction.
    /// </summary>
    protected override void OnEnable() => UpdateProgress(
        cardSoList.items.Unlockable(curseCardsTier).Count(),
        cardDatabaseSo.allItems.Unlockable(curseCardsTier).Count(),
        totalOnly: false);
}

/// <summary>How many of the monsters are unlocked.</summary>
public sealed class MonstersUnlockedProgressDisplay : ProgressFill
{
    public required EnemySOList unlockedEnemies;
    public required EnemyDatabaseSO enemyDatabaseSo;

    /// <summary>
    /// Monsters have no such filter: each entry of the list and of the database counts.
    /// </summary>
    protected override void OnEnable() =>
        UpdateProgress(unlockedEnemies.items.Count, enemyDatabaseSo.allItems.Length, totalOnly: false);
}
