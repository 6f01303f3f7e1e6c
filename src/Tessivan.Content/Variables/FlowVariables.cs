using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Run.Analytics;

namespace Tessivan.Content.Variables;

/// <summary>The signals that change scene and save, and what the game reports while doing so.</summary>
public sealed class FlowVariables
{
    public readonly LoadLevelEventSO LoadLevel = new("loadLevel");
    public readonly CSharpEventSO Save = new("saveGame");
    public readonly CSharpEventSO ClearRun = new("clearAndLoadSaveFile");

    /// <summary>What the shop and the reward panels add to their analytics events.</summary>
    public readonly AnalyticsSO Choices = new() { Name = "rewardChoices", eventName = "rewardsPicked" };

    /// <summary>A notification that only developer mode shows.</summary>
    public readonly GameEventSO DeveloperNotification = new("developerNotification");
}
