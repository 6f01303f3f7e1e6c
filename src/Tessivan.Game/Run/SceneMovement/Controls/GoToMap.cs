using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.SceneMovement.Controls;

/// <summary>Ends the chamber in play and returns to the map.</summary>
public sealed class GoToMap : SceneChangeButton
{
    public required ChamberChoiceSO chamberChoiceSO;
    public required ProgressTrackerSO progressTrackerSO;
    public required FloatResourceSo playerHealth;

    protected override void Leave() =>
        BackToMap.OnClick(progressTrackerSO, chamberChoiceSO, playerHealth, loadLevelEvent);
}
