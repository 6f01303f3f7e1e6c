using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.SceneMovement.Controls;

/// <summary>Enters a battle of a given level.</summary>
public sealed class GoToBattle : SceneChangeButton
{
    public required IntSO enemyLevelSO;

    /// <summary>0 normal, 1 elite, 2 boss.</summary>
    public int enemyLevel;

    protected override void Leave()
    {
        enemyLevelSO.Value = enemyLevel;
        CurrentScene.Write(SceneNames.Battle);
        loadLevelEvent.Raise(SceneNames.Battle, SaveFileAction.Save);
    }
}
