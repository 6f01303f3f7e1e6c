using Tessivan.Engine.Scenes;
using Tessivan.Game.Run.Analytics;

namespace Tessivan.Game.Run.Rewards;

/// <summary>Notes what the player did with the rewards, for the analytics.</summary>
public sealed class PreRewardPanel : Component
{
    public required AnalyticsSO rewardChoices;

    public void RecordChoice1_Skip() => rewardChoices.data["choice1"] = "Skip";

    public void RecordChoice1_ClaimCard() => rewardChoices.data["choice1"] = "ClaimCard";

    public void RecordChoice2_Skip() => rewardChoices.data["choice2"] = "Skip";
}
