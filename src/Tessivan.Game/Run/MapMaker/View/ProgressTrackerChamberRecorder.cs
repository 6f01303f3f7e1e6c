using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.MapMaker.View;

/// <summary>Records the focused chamber as visited when its button is clicked.</summary>
public sealed class ProgressTrackerChamberRecorder : CustomButton
{
    public required ChamberStateSO chamberState;
    public required CSharpEventSO chamberFocusEvent;
    public required ProgressTrackerSO progressTracker;

    public override void OnClick()
    {
        if (chamberFocusEvent.param is Chamber { isAvailable: true } chamber)
        {
            progressTracker.RecordChamberVisit(chamber, chamberState);
        }
    }
}
