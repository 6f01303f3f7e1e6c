using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Run.Analytics;
using Tessivan.Game.Run.SceneMovement;

namespace Tessivan.Game.Run.Rewards;

/// <summary>
/// Sits after the reward shelf on its object: keeps the cards the shelf has just drawn, or, on a resumed run, puts
/// back the ones it offered before, so that a quit cannot draw the reward again.
/// </summary>
public sealed class RewardShelfKeeper : Component
{
    private const string ChoicesField = "cardChoices";

    public required PendingRewardsSO pendingRewards;
    public required AnalyticsSO rewardChoices;

    protected override void OnStart()
    {
        List<ICardData> slots = [.. SceneObject.Children.Select(child => child.Find<ICardData>()).OfType<ICardData>()];
        if (pendingRewards.Cards() is { } kept)
        {
            for (var slot = 0; slot < slots.Count; slot++)
            {
                ((Component)slots[slot]).SceneObject.SetActive(slot < kept.Count);
                if (slot < kept.Count)
                {
                    slots[slot].SetCard(kept[slot], showUpgradeSample: false);
                }
            }

            rewardChoices.data[ChoicesField] = kept.MakeString();
            return;
        }

        pendingRewards.KeepCards(slots
            .Where(slot => ((Component)slot).SceneObject.IsActive)
            .Select(slot => slot.Card)
            .OfType<ICard>());

        // The panel saved as it arrived, which may have been before these were drawn.
        Host.Scenes.Find<SaveGame>()?.InstantSave();
    }
}
