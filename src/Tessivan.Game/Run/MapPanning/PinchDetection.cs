/*
 * Samples both fingers once a frame and raises a PinchData when their distance has changed by more
 * than Tremble; the delta is positive as they part, and the centre is their midpoint.
 */
using System.Numerics;
using Tessivan.Engine.Input.Actions;
using Tessivan.Engine.Timing;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Run.MapPanning;

/// <summary>Announces how two fingers move apart or together.</summary>
public sealed class PinchDetection : HeldGesture
{
    public required CSharpEventSO _onPinch;

    protected override ControlAction Contact => Actions.SecondaryTouchContact;

    protected override IEnumerator<Wait> Follow()
    {
        float? previousDistance = null;
        while (true)
        {
            var (first, second) = (Actions.PrimaryFingerPosition.Value, Actions.SecondaryFingerPosition.Value);
            var distance = Vector2.Distance(first, second);
            // The first pass has no earlier distance, so the change is 0; from 100 to 130 it is
            // 30.
            var change = distance - (previousDistance ?? distance);
            previousDistance = distance;
            yield return Wait.NextFrame;
            if (Math.Abs(change) > Tremble)
            {
                _onPinch.Raise(new PinchData(change, (first + second) / 2));
            }
        }
    }
}
