using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.SceneMovement.Controls;

/// <summary>The way from any chamber back to the map.</summary>
public static class BackToMap
{
    private const float HealingAfterBoss = 100;

    public static void OnClick(
        ProgressTrackerSO progressTrackerSO,
        ChamberChoiceSO chamberChoiceSO,
        FloatResourceSo playerHealth,
        LoadLevelEventSO loadLevel)
    {
        progressTrackerSO.AddChoice(chamberChoiceSO.chamberChoiceDetails);
        if (progressTrackerSO.isAtNonPenultimateBoss)
        {
            playerHealth.AddToValue(HealingAfterBoss);
            progressTrackerSO.shopVisitsRemaining += progressTrackerSO.ShopVisitsPerFloor;
        }

        // Otherwise a run resumed after a shop would open in that shop again, and record it a second time.
        CurrentScene.Write(SceneNames.Map);
        loadLevel.Raise(SceneNames.Map, SaveFileAction.Save);
    }
}
