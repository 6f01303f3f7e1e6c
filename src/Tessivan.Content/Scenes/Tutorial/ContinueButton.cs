using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Game.Foundation.Gamepad;
using Tessivan.Game.Menus.Tutorial;

namespace Tessivan.Content.Scenes.Tutorial;

/// <summary>The button under a text. It waits a moment, and the confirm keys press it from anywhere.</summary>
internal static class ContinueButton
{
    public static SceneObject Build(string key, Action onClick)
    {
        var button = Buttons.Primary(key).Sized(340, Buttons.Height).WithShortcut(Assets.Shortcuts.Primary);
        var control = button.Get<Button>();
        var delay = new ButtonEnabler { buttonObject = control };

        // Shortcuts click whatever the button's state.
        control.OnClick = () =>
        {
            if (control.Enabled)
            {
                control.Enabled = false;
                delay.EnableContinueButton();
                onClick();
            }
        };
        return button.With(delay, new GamePadBinder { gamepadButtonAction = Assets.Shortcuts.EndTurn });
    }
}
