using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.MapMaker.View;

/// <summary>Steps the focus through the chambers that can be entered, for players without a pointer.</summary>
public sealed class ChamberCycler : Component
{
    public required CSharpEventSO chamberFocusEvent;
    public required ProgressTrackerSO progressTracker;

    public void FocusNext() => Step(1);

    public void FocusPrevious() => Step(-1);

    private void Step(int by)
    {
        // The ways on from where the player stands come first.
        var open = progressTracker.chambers
            .Where(chamber => chamber.isAvailable)
            .OrderByDescending(chamber => chamber.parent?.visitedAtMove)
            .ToList();
        if (open.Count > 0)
        {
            var current = open.FindIndex(chamber => chamber == chamberFocusEvent.param);
            var next = current < 0 ? 0 : (current + by + open.Count) % open.Count;
            ChamberManager.FocusOnChamber(chamberFocusEvent, open[next]);
        }
    }
}
