/*
 * Holds the pieces of asset text that PlayerControls and TessivanControls insert into their own
 * before parsing it. Schemes opens the text, Move goes inside the "Player" map, and UIMap adds a
 * whole "UI" map at the end. An edit here therefore changes both sets of controls.
 */
using Tessivan.Engine.Input.Actions;

namespace Tessivan.Game.Foundation.PlayerInput;

/// <summary>The stretches of asset text that both sets of controls have in common.</summary>
internal static class SharedBindings
{
    /// <summary>
    /// The bindings refer to these schemes by name, so a renamed scheme has to be renamed in each
    /// binding too, including those in the two classes that insert this text.
    /// </summary>
    public const string Schemes = """
        scheme | Keyboard&Mouse | <Keyboard> <Mouse>
        scheme | Gamepad        | <Gamepad>
        scheme | Touch          | <Touchscreen>
        scheme | Joystick       | <Joystick>
        scheme | XR             | <XRController>
        """;

    /// <summary>
    /// This has no map line of its own and belongs to whichever map precedes it. A hole's
    /// indentation applies only to the first line inserted, so "up" is indented in the result while
    /// "down", "left" and "right" start at the margin.
    /// </summary>
    public const string Move = $$"""
        action | Move | Value | Vector2 | initial
            bind | <Gamepad>/leftStick | Gamepad
            composite | Dpad | WASD
                {{DirectionKeys}}
            bind | <XRController>/{Primary2DAxis} | XR
            bind | <Joystick>/stick | Joystick
        """;

    /// <summary>
    /// Shared by Move and by the UI map's Navigate, so a key changed here changes both walking
    /// through menus and moving.
    /// </summary>
    private const string DirectionKeys = """
        up    | <Keyboard>/w <Keyboard>/upArrow    | Keyboard&Mouse
        down  | <Keyboard>/s <Keyboard>/downArrow  | Keyboard&Mouse
        left  | <Keyboard>/a <Keyboard>/leftArrow  | Keyboard&Mouse
        right | <Keyboard>/d <Keyboard>/rightArrow | Keyboard&Mouse
        """;

    /// <summary>
    /// Only the kind of the "Click" action varies: its name is written into the text, so
    /// ActionKind.Button gives "action | Click | Button | Button | initial". Single braces, as in
    /// {Submit}, stay literal.
    /// </summary>
    public static string UIMap(ActionKind click) => $$"""
        map | UI
        action | Navigate | PassThrough | Vector2
            composite | 2DVector | Gamepad
                up    | <Gamepad>/leftStick/up    <Gamepad>/rightStick/up    | Gamepad
                down  | <Gamepad>/leftStick/down  <Gamepad>/rightStick/down  | Gamepad
                left  | <Gamepad>/leftStick/left  <Gamepad>/rightStick/left  | Gamepad
                right | <Gamepad>/leftStick/right <Gamepad>/rightStick/right | Gamepad
            bind | <Gamepad>/dpad | Gamepad
            composite | 2DVector | Joystick
                up    | <Joystick>/stick/up    | Joystick
                down  | <Joystick>/stick/down  | Joystick
                left  | <Joystick>/stick/left  | Joystick
                right | <Joystick>/stick/right | Joystick
            composite | 2DVector | Keyboard
                {{DirectionKeys}}
        action | Submit | Button | Button
            bind | */{Submit} | Keyboard&Mouse;Gamepad;Touch;Joystick;XR
        action | Cancel | Button | Button
            bind | */{Cancel} | Keyboard&Mouse;Gamepad;Touch;Joystick;XR
        action | Point | PassThrough | Vector2 | initial
            bind | <Mouse>/position | Keyboard&Mouse
            bind | <Touchscreen>/touch*/position | Touch
        action | Click | {{click}} | Button | initial
            bind | <Mouse>/leftButton | Keyboard&Mouse
            bind | <Touchscreen>/touch*/press | Touch
            bind | <XRController>/trigger | XR
        action | ScrollWheel | PassThrough | Vector2
            bind | <Mouse>/scroll | Keyboard&Mouse
        action | MiddleClick | PassThrough | Button
            bind | <Mouse>/middleButton | Keyboard&Mouse
        action | RightClick | PassThrough | Button
            bind | <Mouse>/rightButton | Keyboard&Mouse
        action | TrackedDevicePosition | PassThrough | Vector3
            bind | <XRController>/devicePosition | XR
        action | TrackedDeviceOrientation | PassThrough | Quaternion
            bind | <XRController>/deviceRotation | XR
        """;
}
