/*
 * Compares the pointer's position from one frame to the next while Follow runs, and raises the
 * vertical part as a pinch centred on where the drag began.
 */
using Tessivan.Engine.Input.Actions;
using Tessivan.Engine.Timing;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Run.MapPanning;

/// <summary>Zooms in as the mouse moves down with its middle button held.</summary>
public sealed class ScrollWheelDrag : HeldGesture
{
    public required CSharpEventSO _onPinch;

    protected override ControlAction Contact => Actions.ZoomContact;

    protected override IEnumerator<Wait> Follow()
    {
        var origin = Actions.ZoomPosition.Value;
        while (true)
        {
            var previous = Actions.ZoomPosition.Value;
            yield return Wait.NextFrame;
            // Old minus new: from Y 300 to 290 gives +10, which zooms in.
            var movedBack = previous - Actions.ZoomPosition.Value;
            if (movedBack.Length() > Tremble)
            {
                _onPinch.Raise(new PinchData(movedBack.Y, origin));
            }
        }
    }
}
