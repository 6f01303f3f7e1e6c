using Tessivan.Engine.Localization;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.SceneMovement.Controls;

/// <summary>Enters the shop, at the cost of one shop visit.</summary>
public sealed class GoToShop : SceneChangeButton
{
    public required GameEventSO notificationEvent;
    public required ProgressTrackerSO progressTrackerSO;
    public required LocalizedString notEnoughShopVisits;

    /// <summary>Takes a visit if one is left, and tells the player if not.</summary>
    public bool IsEligibleToShop(ProgressTrackerSO progressTrackerSo)
    {
        if (progressTrackerSo.shopVisitsRemaining <= 0)
        {
            NotificationEvent.Raise(notificationEvent, notEnoughShopVisits.Get());
            return false;
        }

        progressTrackerSo.shopVisitsRemaining--;
        return true;
    }

    public void LoadShop()
    {
        CurrentScene.Write(SceneNames.Shop);
        loadLevelEvent.Raise(SceneNames.Shop, SaveFileAction.Save);
    }

    protected override void Leave()
    {
        if (IsEligibleToShop(progressTrackerSO))
        {
            LoadShop();
        }
    }
}
