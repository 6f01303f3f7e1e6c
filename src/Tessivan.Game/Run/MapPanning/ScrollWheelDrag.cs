using System.Numerics;
using Tessivan.Engine.Input.Actions;
using Tessivan.Engine.Timing;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Run.MapPanning;

/// <summary>Zooms in as the mouse moves down with its middle button held.</summary>
public sealed class ScrollWheelDrag : GestureDetector
{
    public required CSharpEventSO _onPinch;

    protected override void Subscribe()
    {
        Actions.ZoomContact.Started += OnDragStarted;
        Actions.ZoomContact.Cancelled += StopFollowing;
    }

    protected override void Unsubscribe()
    {
        Actions.ZoomContact.Started -= OnDragStarted;
        Actions.ZoomContact.Cancelled -= StopFollowing;
    }

    private void OnDragStarted(ActionContext context) => StartRoutine(Drag(Actions.ZoomPosition.Value));

    private IEnumerator<Wait> Drag(Vector2 origin)
    {
        while (true)
        {
            var previous = Actions.ZoomPosition.Value;
            yield return Wait.NextFrame;
            var movedBack = previous - Actions.ZoomPosition.Value;
            if (movedBack.Length() > Tremble)
            {
                _onPinch.Raise(new PinchData(movedBack.Y, origin));
            }
        }
    }
}
