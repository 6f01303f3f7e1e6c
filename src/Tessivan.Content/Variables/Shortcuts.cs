/*
 * Makes the four actions that stand in for button clicks, and two sets of pad pictures, one with
 * letters and one with shapes. A component such as BackShortcut subscribes to a reference from
 * here while it is enabled, and clicks its own button when the action fires.
 */
using Tessivan.Content.Art;
using Tessivan.Engine.Input.Actions;
using Tessivan.Game.Foundation.Gamepad;
using Tessivan.Game.Foundation.PlayerInput;

namespace Tessivan.Content.Variables;

/// <summary>The input actions that click buttons, and the glyphs that stand for them on a pad.</summary>
public sealed class Shortcuts
{
    public readonly ActionReference Back;
    public readonly ActionReference EndTurn;
    public readonly ActionReference Primary;
    public readonly ActionReference Secondary;
    public readonly GamepadIconsSO LetterGlyphs = Glyphs(north: "Y", south: "A", east: "B", west: "X");
    public readonly GamepadIconsSO ShapeGlyphs = Glyphs("Triangle", "Cross", "Circle", "Square");

    public Shortcuts()
    {
        // All four references look into this one asset by map and action name, as text the
        // compiler cannot check.
        var actions = PlayerControls.CreateAsset();
        Back = new ActionReference(actions, "UI/Cancel");
        EndTurn = new ActionReference(actions, "Player/End Turn");
        Primary = new ActionReference(actions, "Player/Primary Action");
        Secondary = new ActionReference(actions, "Player/Secondary Action");
    }

    public ActionReference[] All => [Back, EndTurn, Primary, Secondary];

    /// <summary>
    /// Arguments follow the pad's positions, so Cross, given second, becomes the south button's
    /// Glyphs/PadCross.
    /// </summary>
    private static GamepadIconsSO Glyphs(string north, string south, string east, string west) => new()
    {
        NorthButton = Pictures.Get($"Glyphs/Pad{north}"),
        SouthButton = Pictures.Get($"Glyphs/Pad{south}"),
        EastButton = Pictures.Get($"Glyphs/Pad{east}"),
        WestButton = Pictures.Get($"Glyphs/Pad{west}"),
    };
}
