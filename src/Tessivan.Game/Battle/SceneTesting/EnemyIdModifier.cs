using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Buttons;

namespace Tessivan.Game.Battle.SceneTesting;

/// <summary>Steps the monster of the row that this button is a child of.</summary>
public sealed class EnemyIdModifier : CustomButton
{
    public required TestBattleModeSO testBattleModeSO;
    public required bool increase;

    public override void OnClick()
    {
        var row = SceneObject.Parent!.SiblingIndex;
        if (increase)
        {
            testBattleModeSO.IncreaseEnemyId(row);
        }
        else
        {
            testBattleModeSO.DecreaseEnemyId(row);
        }
    }
}
