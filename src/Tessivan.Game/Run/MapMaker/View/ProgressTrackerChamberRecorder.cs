using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Run.Progress;
using Tessivan.Game.Run.SceneMovement;

namespace Tessivan.Game.Run.MapMaker.View;

/// <summary>Records the focused chamber as visited. It goes before the handler that leaves the scene.</summary>
public sealed class ProgressTrackerChamberRecorder : CustomButton
{
    public required ChamberStateSO chamberState;
    public required CSharpEventSO chamberFocusEvent;
    public required ProgressTrackerSO progressTracker;

    public override void OnClick()
    {
        if (!LevelLoader.IsLeaving && chamberFocusEvent.param is Chamber { isAvailable: true } chamber)
        {
            progressTracker.RecordChamberVisit(chamber, chamberState);
        }
    }
}
