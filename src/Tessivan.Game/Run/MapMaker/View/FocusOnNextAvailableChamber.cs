/*
 * Puts the focus on the chamber that GetNextAvailableChamber returns once the map is ready, or
 * leaves it alone if there is none. It answers a single ready event each time it is enabled.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.MapMaker.View;

/// <summary>Opens the map on the chamber where the player stands, or on the only way on.</summary>
public sealed class FocusOnNextAvailableChamber : Component
{
    public required CSharpEventSO chamberFocusEvent;
    public required CSharpEventSO onMapReadyEvent;
    public required ProgressTrackerSO progressTracker;
    public required BoolSO instantMove;

    protected override void OnEnable() => onMapReadyEvent.OnEventRaised += Focus;

    protected override void OnDisable() => onMapReadyEvent.OnEventRaised -= Focus;

    private void Focus()
    {
        onMapReadyEvent.OnEventRaised -= Focus;
        if (progressTracker.GetNextAvailableChamber() is { } chamber)
        {
            // MapMover reads instantMove when the focus moves the pointer position, so it is true
            // for just this call: the opening view jumps into place and later ones glide. Setting
            // it silently keeps its own listeners from reacting.
            instantMove.SetValueSilently(true);
            ChamberManager.FocusOnChamber(chamberFocusEvent, chamber);
            instantMove.SetValueSilently(false);
        }
    }
}
