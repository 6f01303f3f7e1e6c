/*
 * Activates one of three win panels when LoadWin is called and leaves the other two as they are.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.SceneTesting;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.Rewards;

/// <summary>Shows the panel that fits the battle just won.</summary>
public sealed class LoadWinPanel : Component
{
    public required SceneObject winPanel;
    public required SceneObject finalWinPanel;
    public required SceneObject backToTestPanel;
    public required ProgressTrackerSO progressTracker;
    public required TestBattleModeSO testBattleModeSO;

    public void LoadWin()
    {
        // Test mode is checked first, so a test battle gets backToTestPanel even at the last boss.
        var panel = testBattleModeSO.isTestMode ? backToTestPanel
            : progressTracker.CheckIfAtLastBoss() ? finalWinPanel
            : winPanel;
        panel.SetActive(true);
    }
}
