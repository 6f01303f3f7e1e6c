using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Enemies;

namespace Tessivan.Game.Battle.SceneTesting;

/// <summary>Shows the monster of the test battle's single enemy id.</summary>
public sealed class BattleModeEnemyImageShower : BattleModeDisplay
{
    public required Image image;
    public required EnemyDatabaseSO enemyDatabaseSO;

    protected override void RespondToBattleModeChange() =>
        image.Sprite = enemyDatabaseSO.GetItem(testBattleModeSO.enemyId).entireSprite;
}
