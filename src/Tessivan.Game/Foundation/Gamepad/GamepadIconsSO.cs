/*
 * Holds one sprite per button and finds the right one from an input binding's path.
 */
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Gamepad;

/// <summary>The button glyphs of one family of gamepads.</summary>
public sealed class GamepadIconsSO : DataAsset
{
    public Sprite? NorthButton;
    public Sprite? SouthButton;
    public Sprite? EastButton;
    public Sprite? WestButton;
    public Sprite? LeftShoulder;
    public Sprite? RightShoulder;

    /// <summary>
    /// Matches by case-sensitive substring, so a path ending in /buttonSouth gives SouthButton. The
    /// result is null for an unlisted button or a sprite left unset.
    /// </summary>
    public Sprite? GetIcon(string buttonPath) =>
        buttonPath.Contains("buttonNorth") ? NorthButton
        : buttonPath.Contains("buttonSouth") ? SouthButton
        : buttonPath.Contains("buttonEast") ? EastButton
        : buttonPath.Contains("buttonWest") ? WestButton
        : buttonPath.Contains("leftShoulder") ? LeftShoulder
        : buttonPath.Contains("rightShoulder") ? RightShoulder
        : null;
}
