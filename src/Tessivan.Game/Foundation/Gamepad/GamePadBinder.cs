using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Actions;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;

namespace Tessivan.Game.Foundation.Gamepad;

/// <summary>Lets an input action click the button on its object. Of several for one action, the newest does.</summary>
public sealed class GamePadBinder : Component
{
    public ActionReference? gamepadButtonAction;

    private Button _uiButton = null!;

    /// <summary>Clicks the button, interactable or not.</summary>
    public void InvokeClick() => _uiButton.Click();

    protected override void OnCreate() => _uiButton = Get<Button>();

    protected override void OnEnable()
    {
        if (gamepadButtonAction is not null)
        {
            KeybindOperator.Subscribe(gamepadButtonAction, OnPerformed);
        }
    }

    protected override void OnDisable()
    {
        if (gamepadButtonAction is not null)
        {
            KeybindOperator.Unsubscribe(gamepadButtonAction, OnPerformed);
        }
    }

    private void OnPerformed()
    {
        // The press that closes a dropdown must not also close the menu behind it, and a key that confirms the
        // chosen control must not also press a shortcut elsewhere, such as Enter on a pile ending the turn.
        if (!Host.Events.IsPopupOpen && !Host.Events.IsConfirming(gamepadButtonAction?.Action.ActiveControl))
        {
            InvokeClick();
        }
    }
}
