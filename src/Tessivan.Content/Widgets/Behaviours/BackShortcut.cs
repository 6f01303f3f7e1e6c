using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Game.Foundation.Gamepad;

namespace Tessivan.Content.Widgets.Behaviours;

/// <summary>Clicks its object's button on the back key, unless an open dropdown needs that key.</summary>
internal sealed class BackShortcut : Component
{
    protected override void OnEnable() => KeybindOperator.Subscribe(Assets.Shortcuts.Back, GoBack);

    protected override void OnDisable() => KeybindOperator.Unsubscribe(Assets.Shortcuts.Back, GoBack);

    private void GoBack()
    {
        if (Host.Events is { Enabled: true, IsPopupOpen: false })
        {
            Get<Button>().OnSubmit();
        }
    }
}
