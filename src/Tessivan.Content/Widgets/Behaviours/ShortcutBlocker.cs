using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Gamepad;

namespace Tessivan.Content.Widgets.Behaviours;

/// <summary>Keeps shortcuts from the buttons behind a menu. Those inside it wake later, and so get them.</summary>
internal sealed class ShortcutBlocker : Component
{
    protected override void OnEnable() =>
        Array.ForEach(Assets.Shortcuts.All, action => KeybindOperator.Subscribe(action, Ignore));

    protected override void OnDisable() =>
        Array.ForEach(Assets.Shortcuts.All, action => KeybindOperator.Unsubscribe(action, Ignore));

    // Not static, so that each menu's subscription is its own.
    private void Ignore()
    {
    }
}
