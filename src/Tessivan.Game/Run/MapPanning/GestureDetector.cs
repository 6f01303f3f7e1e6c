using Tessivan.Engine.Input.Actions;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.PlayerInput;

namespace Tessivan.Game.Run.MapPanning;

/// <summary>Reads one gesture from controls of its own, following it frame by frame while it lasts.</summary>
public abstract class GestureDetector : Component
{
    /// <summary>Movements of up to this many pixels in a frame are dropped.</summary>
    protected const float Tremble = 0.1f;

    private readonly PlayerControls _controls = new();

    protected PlayerControls.PlayerActions Actions => _controls.Player;

    protected override void OnEnable() => _controls.Enable();

    protected override void OnStart() => Subscribe();

    protected override void OnDisable()
    {
        Unsubscribe();
        StopAllRoutines();
        _controls.Disable();
    }

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();

    protected void StopFollowing(ActionContext context) => StopAllRoutines();
}
