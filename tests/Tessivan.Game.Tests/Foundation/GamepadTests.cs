/*
 * Checks how buttons are reached by gamepad and keyboard: shortcuts through GamePadBinder, the
 * selected button, pad glyphs and the cursor picture. Bound builds a button on a canvas of its
 * own, tied to an input action, and a click writes the button's name to _clicked. Tests then press
 * keys or pad buttons through Game.Input and compare that list, so a double click shows up as a
 * repeated name.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Actions;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.Platform;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Gamepad;
using Tessivan.Game.Foundation.PlayerInput;

namespace Tessivan.Game.Tests.Foundation;

public sealed class GamepadTests : GameTest
{
    /// <summary>
    /// Shared by the buttons that Bound makes without an action of their own, so they compete for
    /// one shortcut and its Enabled state covers them together.
    /// </summary>
    private readonly ActionReference _confirm = new(PlayerControls.CreateAsset(), "Primary Action");
    private readonly List<string> _clicked = [];

    [Fact]
    public void ShortcutClicksTheNewestButtonAndIsHandedBackAsTheyGo()
    {
        Game.Input.ConnectGamepad();
        var (screen, panel, dialog) = (Bound("screen"), Bound("panel"), Bound("dialog"));
        // The shortcut still clicks this button later, so Interactable does not hold it back.
        screen.Get<Button>().Interactable = false;

        // Each press comes after one object has left. Without panel the newest is dialog, without
        // dialog only screen is left, and the last press finds nobody, which is why three presses
        // give two clicks.
        foreach (var leaving in new[] { panel, dialog, screen })
        {
            leaving.SetActive(false);
            Game.Input.Press(GamepadButton.ButtonSouth);
        }

        Assert.Equal(["dialog", "screen"], _clicked);
        Assert.False(_confirm.Action.Enabled);
    }

    [Fact]
    public void SelectedButtonIsEnlargedAndClickedOnceThenRestoredEvenIfThePadLeft()
    {
        var pad = Game.Input.ConnectGamepad();
        var card = Bound("card").With(new SelectBroadcaster()).WithChildren(
            new SceneObject("Focus").With(new OnSelectIncreaseParentSize(), new OnSelectConnectParentGamepad()));

        card.Get<Button>().Select();
        // The card is both selected and bound to this pad button, two routes to a click, yet it
        // may be clicked only once.
        Game.Input.Press(GamepadButton.ButtonSouth);
        Assert.Equal(new Vector2(1.2f), card.Rect.LocalScale);

        Game.Input.Disconnect(pad);
        Host.Events.Select(null);
        // Space also performs Primary Action, so the single entry in _clicked shows that the card
        // no longer answers once it is deselected.
        Game.Input.Press(Key.Space);
        Assert.Equal(Vector2.One, card.Rect.LocalScale);
        Assert.Equal(["card"], _clicked);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AConfirmThatPressesTheChosenControlPressesNoShortcutBesides(bool byPad)
    {
        Game.Input.ConnectGamepad();
        Bound("shortcut");
        // Bound to End Turn, which neither confirm input performs, so a click on it can only come
        // from its being selected.
        var chosen = Bound("chosen", new ActionReference(PlayerControls.CreateAsset(), "End Turn"));
        Action confirm = byPad ? () => Game.Input.Press(GamepadButton.ButtonSouth) : () => Game.Input.Press(Key.Space);

        chosen.Get<Button>().Select();
        confirm();
        // With nothing selected the same input falls through to the shortcut, which proves that
        // the shortcut was live during the first confirm.
        Host.Events.Select(null);
        confirm();

        Assert.Equal(["chosen", "shortcut"], _clicked);
    }

    [Fact]
    public void KeyThatEndsAnEditIsNoShortcut()
    {
        Bound("back", new ActionReference(PlayerControls.CreateAsset(), "UI/Cancel"));
        var label = new Label();
        Add(label, new InputField { Label = label }).Get<InputField>().Focus();

        Game.Input.KeyDown(Key.Escape);
        // Puts another input between the key's press and release. The Escape that ended the edit
        // must stay spent until it is let go; only the next full press counts.
        Game.Input.MoveTo(Vector2.One);
        Game.Input.KeyUp(Key.Escape);
        Assert.Empty(_clicked);

        Game.Input.Press(Key.Escape);
        Assert.Equal(["back"], _clicked);
    }

    [Theory]
    [InlineData(GamepadKind.Xbox, "A")]
    [InlineData(GamepadKind.PlayStation, "Cross")]
    [InlineData(GamepadKind.Other, "Authored")]
    public void GlyphMatchesThePadAndShowsOnlyWhileOneIsConnected(GamepadKind kind, string glyph)
    {
        // Keeps its authored picture for a pad that is neither Xbox nor PlayStation, as the third
        // row expects.
        var image = new Image { Sprite = Picture("Authored") };
        Bound("button").WithChildren(new SceneObject("Glyph").With(image)).With(new IconDisplayer
        {
            image = image,
            xboxIcons = new GamepadIconsSO { SouthButton = Picture("A") },
            ps4Icons = new GamepadIconsSO { SouthButton = Picture("Cross") },
        });
        Assert.False(image.IsLive);

        var pad = Game.Input.ConnectGamepad(kind);
        Assert.Equal((true, glyph), (image.IsLive, image.Sprite?.Name));

        Game.Input.Disconnect(pad);
        Assert.False(image.IsLive);
    }

    [Fact]
    public void CursorChangesFromPressToRelease()
    {
        var display = (HeadlessDisplay)Host.Screen;
        var (open, closed) = (Picture("Open"), Picture("Closed"));
        Add(new CursorController { defaultCursor = open, clickCursor = closed, hotSpot = Vector2.One });

        Game.Input.MouseDown();
        Assert.Equal(("Closed", Vector2.One), (display.Cursor.Picture?.Name, display.Cursor.HotSpot));
        Game.Input.MouseUp();
        Assert.Equal("Open", display.Cursor.Picture?.Name);
    }

    private static Sprite Picture(string name) => Sprite.FromSvg(name, () => """<svg viewBox="0 0 8 8"/>""");

    private SceneObject Bound(string name, ActionReference? action = null)
    {
        var button = new SceneObject(name).Sized(100).With(
            new Image(),
            new Button { OnClick = () => _clicked.Add(name) },
            new GamePadBinder { gamepadButtonAction = action ?? _confirm });
        // The button joins the running scene here, so the order of calls to Bound decides which
        // binder is newest.
        Add(new Canvas()).WithChildren(button);
        return button;
    }
}
