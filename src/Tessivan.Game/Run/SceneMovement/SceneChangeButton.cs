using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Run.SceneMovement;

/// <summary>A button that leaves the scene. Once any control has done so, further clicks do nothing.</summary>
public abstract class SceneChangeButton : CustomButton
{
    public required LoadLevelEventSO loadLevelEvent;

    public sealed override void OnClick()
    {
        if (!LevelLoader.IsLeaving)
        {
            Leave();
        }
    }

    protected abstract void Leave();
}
