using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Enemies;

namespace Tessivan.Game.Battle.SceneTesting;

/// <summary>The picture in one row of the test battle's monsters.</summary>
public sealed class EnemyPreview : Component
{
    public required EnemyDatabaseSO enemyDatabaseSO;
    public required Image image;

    public void SetEnemy(int enemyId) => image.Sprite = enemyDatabaseSO.GetItem(enemyId).entireSprite;
}
