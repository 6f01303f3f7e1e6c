using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Setup;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Achievements;
using Tessivan.Game.Run.Progress;
using Tessivan.Game.Run.SceneMovement;

namespace Tessivan.Game.Run.Rewards;

/// <summary>Once a battle's achievements have been seen, records how the run goes on and opens its end panel.</summary>
public sealed class BattleEndRouting : Component
{
    public required CSharpEventSO battleEnd;
    public required BoolSO isActiveWinPanel;
    public required BoolSO isActiveLosePanel;
    public required BoolSO isActiveFinalWinPanel;
    public required AchievementListSO recentlyCompletedAchievements;
    public required BoolSO gameOver;
    public required CSharpEventSO calculateGoldReward;
    public required ProgressTrackerSO progressTracker;
    public required BoolSO isActiveClaimCardPanel;
    public required BoolSO isActivePowerUpPanel;
    public required PendingRewardsSO pendingRewards;

    public void ProceedToEndScreens()
    {
        if (recentlyCompletedAchievements.items.Count > 0)
        {
            return;
        }

        var panel = !battleEnd.GetParam<bool>() ? isActiveLosePanel
            : progressTracker.CheckIfAtLastBoss() ? isActiveFinalWinPanel
            : isActiveWinPanel;
        gameOver.Value = panel != isActiveWinPanel;
        if (gameOver.Value)
        {
            CurrentScene.Delete();
        }
        else
        {
            // The battle stays the place to resume until its rewards are taken: saved as decided, it is won again
            // at once, and the panels open where they were left.
            Host.Scenes.FindAll<EntitySetup>().ForEach(entity => entity.Save());
            pendingRewards.Reach(RewardStage.Gold);
            panel = pendingRewards.Stage switch
            {
                RewardStage.Card => isActiveClaimCardPanel,
                RewardStage.PowerUp => isActivePowerUpPanel,
                _ => panel,
            };
        }

        panel.Value = true;
        calculateGoldReward.Raise(null);
    }

    protected override void OnEnable() => recentlyCompletedAchievements.OnModified += ProceedToEndScreens;

    protected override void OnDisable() => recentlyCompletedAchievements.OnModified -= ProceedToEndScreens;
}
