using Tessivan.Game.Foundation.Displays;

namespace Tessivan.Game.Battle.SceneTesting;

/// <summary>Shows one row for each monster of the test battle; its first child is the rows' template.</summary>
public sealed class EnemySelectorDisplay : BattleModeDisplay
{
    protected override void RespondToBattleModeChange() => UIList.Display(
        testBattleModeSO.enemies, Rect, (enemyId, row) => row.FindInChildren<EnemyPreview>()!.SetEnemy(enemyId));
}
