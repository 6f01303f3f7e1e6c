/*
 * Builds one row per enemy of the database at start, and leaves it to the row's
 * UnlockedMonsterDisplay to decide whether the enemy appears unlocked.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Foundation.Displays;

namespace Tessivan.Game.Menus.Profile.Collections;

/// <summary>Fills its object with a row for each monster.</summary>
public sealed class UnlockedMonsterListShower : Component
{
    public required EnemyDatabaseSO enemyDatabaseSO;

    protected override void OnStart() => UIList.Display(
        enemyDatabaseSO.allItems, Transform, (enemy, row) => row.Get<UnlockedMonsterDisplay>().UpdateDisplay(enemy));
}
