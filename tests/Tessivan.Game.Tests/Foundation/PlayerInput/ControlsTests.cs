/*
 * Checks which input actions answer a key, pad button, click or touch, and how callback objects
 * are attached to the Fire action. A headless game supplies the devices, and the tests enable a
 * set of controls, feed input through _game.Input and compare what the handlers recorded. Input
 * reaches only enabled controls, so enabling has to come before the presses.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Actions;
using Tessivan.Engine.Input.Devices;
using Tessivan.Game.Foundation.PlayerInput;

namespace Tessivan.Game.Tests.Foundation.PlayerInput;

public sealed class ControlsTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly PlayerControls _controls = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Key.Space, "Submit, Cancel, Primary Action")]
    [InlineData(Key.Enter, "End Turn, Secondary Action")]
    [InlineData(Key.Delete, "Draw")]
    [InlineData(Key.LeftArrow, "Move")]
    [InlineData(GamepadButton.ButtonSouth, "Submit, Primary Action")]
    [InlineData(GamepadButton.ButtonNorth, "End Turn, Secondary Action")]
    public void AButtonPerformsItsActionsInTheEnabledCopyOnly(object button, string expected)
    {
        List<string> performed = [];
        // Listens to a second copy as well, which is never enabled. If a press leaked into it, the
        // names would appear twice in the joined text.
        foreach (var action in _controls.Concat(new PlayerControls()))
        {
            action.Performed += context => performed.Add(context.Action.Name);
        }

        _controls.Player.Enable();
        _game.Input.ConnectGamepad();
        // The boxed type of the row's value chooses the device. The pad is connected for keyboard
        // rows too, so its presence must not alter them.
        if (button is Key key)
        {
            _game.Input.Press(key);
        }
        else
        {
            _game.Input.Press((GamepadButton)button);
        }

        Assert.Equal(expected, string.Join(", ", performed));
    }

    [Fact]
    public void AFingersPositionIsKnownWhenItsContactStarts()
    {
        List<Vector2> seen = [];
        // Reads the position inside the contact callback, because a position that arrived after
        // the contact would show up here as the previous one.
        _controls.Player.PrimaryTouchContact.Started += _ => seen.Add(_controls.Player.PrimaryFingerPosition.Value);
        _controls.Player.SecondaryTouchContact.Started += _ => seen.Add(_controls.Player.SecondaryFingerPosition.Value);
        _controls.Enable();

        _game.Input.Click(new Vector2(300, 300));
        _game.Input.Touch(new Vector2(10, 10));
        // Finger 1 drives the secondary actions, while the mouse click and the default finger both
        // start the primary contact.
        _game.Input.Touch(new Vector2(20, 20), finger: 1);

        Assert.Equal([new(300, 300), new(10, 10), new(20, 20)], seen);
    }

    [Fact]
    public void CallbacksAreRegisteredOnceAndCanBeReplaced()
    {
        var controls = new TessivanControls();
        Listener first = new(), second = new();
        controls.Enable();

        controls.Player.AddCallbacks(first);
        // Adding the same object twice must not double its calls, and removing second, which was
        // never added, must leave first in place.
        controls.Player.AddCallbacks(first);
        controls.Player.RemoveCallbacks(second);
        _game.Input.MouseDown();
        // Swaps listeners while the button is held, so the press belongs to first and the release
        // to second. After the null below, W reaches neither list.
        controls.Player.SetCallbacks(second);
        _game.Input.MouseUp();
        controls.Player.SetCallbacks(null);
        _game.Input.Press(Key.W);

        Assert.Equal(["Fire Started", "Fire Performed"], first.Heard);
        Assert.Equal(["Fire Cancelled"], second.Heard);
    }

    private sealed class Listener : TessivanControls.IPlayerActions
    {
        public List<string> Heard { get; } = [];

        public void OnMove(ActionContext context) => Heard.Add($"Move {context.Phase}");

        public void OnLook(ActionContext context) => Heard.Add($"Look {context.Phase}");

        public void OnFire(ActionContext context) => Heard.Add($"Fire {context.Phase}");
    }
}
