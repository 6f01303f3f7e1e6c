/*
 * Describes the card game's input as text, parses that text into an action asset, and gives typed
 * access to its "Player" map. Each wrapper parses its own asset, then looks up the map and its
 * actions by name. Listeners implement IPlayerActions and are attached through the methods
 * inherited from MapView. The text, the interface, the properties and the handler array describe
 * the same actions, so a new action has to be added to all four.
 */
using Tessivan.Engine.Input.Actions;

namespace Tessivan.Game.Foundation.PlayerInput;

/// <summary>The game's own controls: choosing and playing cards, ending the turn, panning and zooming.</summary>
public sealed class PlayerControls : ControlsWrapper
{
    /// <summary>
    /// The two dollar signs make only double braces a hole, so {PrimaryAction} in single braces
    /// reaches the parser as written. The shared move action has to follow the "map | Player" line,
    /// and UIMap comes last because it opens a map of its own. Some controls serve two actions:
    /// enter and buttonNorth each drive both End Turn and Secondary Action, so a listener that acts
    /// on both responds twice to one press.
    /// </summary>
    private static readonly string AssetText = $$"""
        {{SharedBindings.Schemes}}
        map | Player
        {{SharedBindings.Move}}
        action | Submit | Button | Button
            bind | <Keyboard>/space
            bind | <Gamepad>/buttonSouth | Gamepad
            bind | <Joystick>/trigger | Joystick
            bind | <XRController>/{PrimaryAction} | XR
        action | Draw | Button | Button
            bind | <Keyboard>/delete
        action | Cancel | Button | Button
            bind | <Keyboard>/space
        action | End Turn | Button | Button
            bind | <Keyboard>/enter | Keyboard&Mouse
            bind | <Gamepad>/buttonNorth | Gamepad
        action | Primary Action | Button | Button
            bind | <Gamepad>/buttonSouth | Gamepad
            bind | <Keyboard>/space | Keyboard&Mouse
        action | Secondary Action | Button | Button
            bind | <Gamepad>/buttonNorth | Gamepad
            bind | <Keyboard>/enter | Keyboard&Mouse
        action | PrimaryFingerPosition | PassThrough | Vector2 | initial
            bind | <Touchscreen>/touch0/position <Mouse>/position
        action | PrimaryTouchContact | Button | Button | Press
            bind | <Touchscreen>/touch0/press <Mouse>/leftButton
        action | SecondaryFingerPosition | PassThrough | Vector2 | initial
            bind | <Touchscreen>/touch1/position
        action | SecondaryTouchContact | Button | Button | Press
            bind | <Touchscreen>/touch1/press
        action | ZoomContact | Button | Button | Press
            bind | <Mouse>/middleButton
        action | ZoomPosition | Value | Vector2 | initial
            bind | <Mouse>/position
        action | ZoomScroll | Value | Any | initial
            bind | <Mouse>/scroll
        {{SharedBindings.UIMap(click: ActionKind.PassThrough)}}
        """;

    /// <summary>
    /// The base constructor receives the parsed asset first, so the map can be looked up in the
    /// body. The "UI" map is in the same asset but gets no typed view here.
    /// </summary>
    public PlayerControls() : base(CreateAsset()) => Player = new PlayerActions(asset.Map("Player"));

    public PlayerActions Player { get; }

    /// <summary>A fresh copy of the asset, shared with no wrapper.</summary>
    public static ActionAsset CreateAsset() => ActionAsset.Parse(nameof(PlayerControls), AssetText);

    /// <summary>A listener to every action of the map "Player".</summary>
    public interface IPlayerActions
    {
        /// <summary>
        /// Each method is called when its action starts, is performed and is cancelled, so an
        /// implementation that should act once per press has to tell these apart by the context.
        /// </summary>
        void OnMove(ActionContext context);
        void OnSubmit(ActionContext context);
        void OnDraw(ActionContext context);
        void OnCancel(ActionContext context);
        void OnEndTurn(ActionContext context);
        void OnPrimaryAction(ActionContext context);
        void OnSecondaryAction(ActionContext context);
        void OnPrimaryFingerPosition(ActionContext context);
        void OnPrimaryTouchContact(ActionContext context);
        void OnSecondaryFingerPosition(ActionContext context);
        void OnSecondaryTouchContact(ActionContext context);
        void OnZoomContact(ActionContext context);
        void OnZoomPosition(ActionContext context);
        void OnZoomScroll(ActionContext context);
    }

    /// <summary>The actions of the map "Player".</summary>
    public sealed class PlayerActions(ActionMap map) : MapView<IPlayerActions>(map)
    {
        /// <summary>
        /// Actions are looked up once, at construction, by their exact names in the asset text.
        /// Some of those contain spaces where the property has none, as in "End Turn" for EndTurn.
        /// </summary>
        public ControlAction Move { get; } = map["Move"];
        public ControlAction Submit { get; } = map["Submit"];
        public ControlAction Draw { get; } = map["Draw"];
        public ControlAction Cancel { get; } = map["Cancel"];
        public ControlAction EndTurn { get; } = map["End Turn"];
        public ControlAction PrimaryAction { get; } = map["Primary Action"];
        public ControlAction SecondaryAction { get; } = map["Secondary Action"];
        public ControlAction PrimaryFingerPosition { get; } = map["PrimaryFingerPosition"];
        public ControlAction PrimaryTouchContact { get; } = map["PrimaryTouchContact"];
        public ControlAction SecondaryFingerPosition { get; } = map["SecondaryFingerPosition"];
        public ControlAction SecondaryTouchContact { get; } = map["SecondaryTouchContact"];
        public ControlAction ZoomContact { get; } = map["ZoomContact"];
        public ControlAction ZoomPosition { get; } = map["ZoomPosition"];
        public ControlAction ZoomScroll { get; } = map["ZoomScroll"];

        /// <summary>
        /// The order has to be that of the actions in the map, since handlers are paired by
        /// position and not by name. If OnDraw were left out, the Draw action would call OnCancel,
        /// every later action would call its successor's handler, and ZoomScroll would have none.
        /// </summary>
        protected override Action<ActionContext>[] HandlersOf(IPlayerActions instance) =>
        [
            instance.OnMove, instance.OnSubmit, instance.OnDraw, instance.OnCancel, instance.OnEndTurn,
            instance.OnPrimaryAction, instance.OnSecondaryAction, instance.OnPrimaryFingerPosition,
            instance.OnPrimaryTouchContact, instance.OnSecondaryFingerPosition, instance.OnSecondaryTouchContact,
            instance.OnZoomContact, instance.OnZoomPosition, instance.OnZoomScroll,
        ];
    }
}
