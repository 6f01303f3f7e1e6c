using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;
using Tessivan.Engine.UI.Controls;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Menus.Tutorial;

/// <summary>Keeps a button out of use for a second, so that a hasty click skips nothing.</summary>
public sealed class ButtonEnabler : Component
{
    private const float DelaySeconds = 1;

    public required Button buttonObject;

    public void EnableContinueButton() => StartRoutine(EnableLater());

    protected override void OnEnable()
    {
        buttonObject.Enabled = false;
        EnableContinueButton();
    }

    // A wait still running would bring the button back while its enabler is off.
    protected override void OnDisable()
    {
        StopAllRoutines();
        buttonObject.Enabled = false;
    }

    private IEnumerator<Wait> EnableLater()
    {
        yield return Helpers.GetWait(DelaySeconds);
        buttonObject.Enabled = true;
    }
}
