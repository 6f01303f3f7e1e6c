/*
 * Turns the first finger's contact into two events: _onDrag with the movement of a frame, and
 * _onPress with both end points at release. A press starts the Drag routine, which runs until the
 * release, a second contact or the disabling of the component stops it.
 */
using System.Numerics;
using Tessivan.Engine.Input.Actions;
using Tessivan.Engine.Timing;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Run.MapPanning;

/// <summary>Announces each frame's movement of a held pointer, and where it was pressed and released.</summary>
public sealed class DragDetection : GestureDetector
{
    public required CSharpEventSO _onDrag;
    public required CSharpEventSO _onPress;

    private Vector2 _pressDownPosition;

    private Vector2 Finger => Actions.PrimaryFingerPosition.Value;

    protected override void Subscribe()
    {
        Actions.PrimaryTouchContact.Started += OnDragStarted;
        Actions.PrimaryTouchContact.Cancelled += OnDragEnded;
        // A second finger ends the drag, so the map is not dragged during a pinch; following
        // resumes only with a new first contact.
        Actions.SecondaryTouchContact.Started += StopFollowing;
    }

    protected override void Unsubscribe()
    {
        Actions.PrimaryTouchContact.Started -= OnDragStarted;
        Actions.PrimaryTouchContact.Cancelled -= OnDragEnded;
        Actions.SecondaryTouchContact.Started -= StopFollowing;
    }

    private void OnDragStarted(ActionContext context)
    {
        _pressDownPosition = Finger;
        StartRoutine(Drag());
    }

    private void OnDragEnded(ActionContext context)
    {
        // The press point comes first, then the release point. This is raised even if a second
        // contact has already ended the drag.
        _onPress.Raise(new[] { _pressDownPosition, Finger });
        StopFollowing(context);
    }

    private IEnumerator<Wait> Drag()
    {
        while (true)
        {
            var previous = Finger;
            yield return Wait.NextFrame;
            // Each frame is measured against the one before: a finger going from (100, 50) to
            // (103, 50) raises (3, 0), while a creep of 0.05 pixels a frame is dropped and does
            // not add up.
            if (Vector2.Distance(Finger, previous) > Tremble)
            {
                _onDrag.Raise(Finger - previous);
            }
        }
    }
}
