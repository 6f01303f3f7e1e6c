using Tessivan.Engine.Input.Actions;
using Tessivan.Engine.Timing;

namespace Tessivan.Game.Run.MapPanning;

/// <summary>A gesture that is followed frame by frame from the press of one contact until its release.</summary>
public abstract class HeldGesture : GestureDetector
{
    /// <summary>The contact whose press starts the gesture.</summary>
    protected abstract ControlAction Contact { get; }

    /// <summary>Runs while the contact is held.</summary>
    protected abstract IEnumerator<Wait> Follow();

    protected sealed override void Subscribe()
    {
        Contact.Started += Begin;
        Contact.Cancelled += StopFollowing;
    }

    protected sealed override void Unsubscribe()
    {
        Contact.Started -= Begin;
        Contact.Cancelled -= StopFollowing;
    }

    private void Begin(ActionContext context) => StartRoutine(Follow());
}
