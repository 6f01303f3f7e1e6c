/*
 * Defines a general set of controls with move, look and fire, built in the same way as
 * PlayerControls. The constructor parses a new asset from the text and wraps its "Player" map,
 * whose listeners are attached through MapView. The nested types share their names with those of
 * PlayerControls but are separate types, so a listener for one does not fit the other.
 */
using Tessivan.Engine.Input.Actions;

namespace Tessivan.Game.Foundation.PlayerInput;

/// <summary>General-purpose controls, whose "Click" reports both the press and the release.</summary>
public sealed class TessivanControls : ControlsWrapper
{
    /// <summary>
    /// The left mouse button drives Fire here and also Click in the inserted "UI" map, so one press
    /// can reach both while both maps are enabled.
    /// </summary>
    private static readonly string AssetText = $$"""
        {{SharedBindings.Schemes}}
        map | Player
        {{SharedBindings.Move}}
        action | Look | Value | Vector2 | initial
            bind | <Gamepad>/rightStick | Gamepad
            bind | <Pointer>/delta | Keyboard&Mouse;Touch
            bind | <Joystick>/{Hatswitch} | Joystick
        action | Fire | Button | Button
            bind | <Gamepad>/rightTrigger | Gamepad
            bind | <Mouse>/leftButton | Keyboard&Mouse
            bind | <Touchscreen>/primaryTouch/tap | Touch
            bind | <Joystick>/trigger | Joystick
            bind | <XRController>/{PrimaryAction} | XR
        {{SharedBindings.UIMap(click: ActionKind.Button)}}
        """;

    public TessivanControls() : base(CreateAsset()) => Player = new PlayerActions(asset.Map("Player"));

    public PlayerActions Player { get; }

    /// <summary>A fresh copy of the asset, shared with no wrapper.</summary>
    public static ActionAsset CreateAsset() => ActionAsset.Parse(nameof(TessivanControls), AssetText);

    /// <summary>A listener to every action of the map "Player".</summary>
    public interface IPlayerActions
    {
        void OnMove(ActionContext context);
        void OnLook(ActionContext context);
        void OnFire(ActionContext context);
    }

    /// <summary>The actions of the map "Player".</summary>
    public sealed class PlayerActions(ActionMap map) : MapView<IPlayerActions>(map)
    {
        public ControlAction Move { get; } = map["Move"];
        public ControlAction Look { get; } = map["Look"];
        public ControlAction Fire { get; } = map["Fire"];

        /// <summary>
        /// Keep the order of the asset text: with the last two swapped, OnFire would receive the
        /// stick and pointer movement of Look.
        /// </summary>
        protected override Action<ActionContext>[] HandlersOf(IPlayerActions instance) =>
        [
            instance.OnMove, instance.OnLook, instance.OnFire,
        ];
    }
}
