/*
 * Picks a button's glyph from the shortcut held by the GamePadBinder on the same object. The
 * gamepad binding is found once on creation, and the picture is worked out again on enabling and
 * whenever a device is added or removed. Without a binder action it never subscribes.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Actions;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Game.Foundation.Gamepad;

/// <summary>Shows the glyph of a button's shortcut while a gamepad is connected.</summary>
public sealed class IconDisplayer : Component
{
    public required GamepadIconsSO xboxIcons;
    public required GamepadIconsSO ps4Icons;
    public Image? image;

    private GamePadBinder _gamePadBinder = null!;
    private ActionBinding? _binding;

    public void DisplayIcon()
    {
        if (image is null)
        {
            return;
        }

        // Hidden first, so the early return below leaves no stale glyph on screen.
        image.Enabled = false;
        if (_binding is null || Host.Input.Gamepad is not { } gamepad)
        {
            return;
        }

        // The connected pad's kind chooses the icon set; another kind keeps the sprite the image
        // already has.
        image.Sprite = gamepad.Kind switch
        {
            GamepadKind.Xbox => xboxIcons.GetIcon(_binding.EffectivePath),
            GamepadKind.PlayStation => ps4Icons.GetIcon(_binding.EffectivePath),
            _ => image.Sprite,
        };
        image.Enabled = image.Sprite is not null;
    }

    public void OnDeviceChange(InputDevice device, DeviceChange change)
    {
        if (change is DeviceChange.Added or DeviceChange.Removed)
        {
            DisplayIcon();
        }
    }

    protected override void OnCreate()
    {
        _gamePadBinder = Get<GamePadBinder>();
        // Takes the first binding whose path mentions Gamepad; with no action or no such binding
        // this is null and the image stays hidden.
        _binding = _gamePadBinder.gamepadButtonAction?.Action.Bindings
            .FirstOrDefault(binding => binding.EffectivePath.Contains("Gamepad"));
    }

    protected override void OnEnable()
    {
        if (_gamePadBinder.gamepadButtonAction is not null)
        {
            Host.Input.DeviceChanged += OnDeviceChange;
            DisplayIcon();
        }
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this needs no check for an action.
    /// </summary>
    protected override void OnDisable() => Host.Input.DeviceChanged -= OnDeviceChange;
}
