/*
 * Enables the parent's GamePadBinder on selection and disables it on deselection, so its shortcut
 * is subscribed only in between.
 */
using Tessivan.Engine.Hosting;

namespace Tessivan.Game.Foundation.Gamepad;

/// <summary>Switches the parent's shortcut on only while it is selected.</summary>
public sealed class OnSelectConnectParentGamepad : SelectableChild
{
    private GamePadBinder? _gamePadBinder;

    protected override void OnCreate()
    {
        // The base must run first, as it sets Parent, which the next line searches.
        base.OnCreate();
        _gamePadBinder = Parent?.Find<GamePadBinder>();
        if (_gamePadBinder is null)
        {
            Log.Error("GamepadConnectOnSelect: GamePadBinder not found on parent object");
        }
    }

    protected override void OnSelect() => _gamePadBinder?.Enabled = true;

    protected override void OnDeselect() => _gamePadBinder?.Enabled = false;
}
