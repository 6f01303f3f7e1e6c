using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Rewards;

namespace Tessivan.Game.Run.SceneMovement.Controls;

/// <summary>Leads on from the gold reward: to the card reward, or to the main menu when the run is over.</summary>
public sealed class CompleteClaimGold : Component
{
    public required CSharpEventSO goldClaimed;
    public required LoadLevelEventSO loadLevelEvent;
    public required BoolSO gameOver;
    public required BoolSO isActiveClaimCardPanel;
    public required PendingRewardsSO pendingRewards;

    public void Submit()
    {
        if (gameOver.Value)
        {
            loadLevelEvent.Raise(SceneNames.MainMenu, SaveFileAction.Save);
        }
        else
        {
            pendingRewards.Reach(RewardStage.Card);
            isActiveClaimCardPanel.Value = true;
        }
    }

    protected override void OnEnable() => goldClaimed.OnEventRaised += Submit;

    protected override void OnDisable() => goldClaimed.OnEventRaised -= Submit;
}
