/*
 * Drives the input hub through a headless game and checks what a single frame reports for mouse,
 * keyboard, wheel, touch and gamepad input. Events enter in two ways: posted straight to the hub,
 * where they are read after a step of the game, or sent through the game's input helper, after
 * which the tests read the hub without stepping. The hub is reached through the static host, so
 * the game in the field has to exist first. xUnit builds a new instance for each test and disposes
 * it afterwards, which ends that game.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input;
using Tessivan.Engine.Input.Devices;

namespace Tessivan.Engine.Tests.Input;

public sealed class InputHubTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    private static InputHub Hub => Host.Input;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ClicksThatArriveInOneFrameAreEachSeenWhereTheyHappened()
    {
        foreach (var x in new[] { 10, 20 })
        {
            Hub.Post(new MouseMoved(new Vector2(x, 0)));
            Hub.Post(new MouseButtonChanged(MouseButton.Left, true));
            Hub.Post(new MouseButtonChanged(MouseButton.Left, false));
        }

        List<(float, bool, bool)> seen = [];
        for (var frame = 0; frame < 5; frame++)
        {
            _game.Step();
            seen.Add((Hub.PointerPosition.X, Hub.PointerPress.WasPressed, Hub.PointerPress.WasReleased));
        }

        // A press and its release take a frame each, so two clicks fill four frames. The fifth has
        // no change of button left and only keeps the last position, 20.
        Assert.Equal(
            [(10, true, false), (10, false, true), (20, true, false), (20, false, true), (20, false, false)], seen);
    }

    [Fact]
    public void AClickAfterABurstOfClicksCountsInTheNextFrameWhereItHappened()
    {
        // At two frames a click, this backlog would last 2000 frames, yet the click at 2000 must
        // show after one step.
        for (var x = 0; x < 1000; x++)
        {
            Hub.Post(new MouseMoved(new Vector2(x, 0)));
            Hub.Post(new MouseButtonChanged(MouseButton.Left, true));
            Hub.Post(new MouseButtonChanged(MouseButton.Left, false));
        }

        Hub.Post(new MouseMoved(new Vector2(2000, 0)));
        Hub.Post(new MouseButtonChanged(MouseButton.Left, true));
        Hub.Post(new MouseButtonChanged(MouseButton.Left, false));
        _game.Step();

        Assert.Equal((2000, true), (Hub.PointerPosition.X, Hub.PointerPress.WasPressed));
    }

    [Fact]
    public void TextRepeatsAndTheWheelLastOneFrame()
    {
        // Backspace is already down when the second key event arrives, so that event is a repeat:
        // it counts as a strike but not as a new press.
        _game.Input.KeyDown(Key.Backspace);
        _game.Input.Send(
            new TextTyped("a"), new TextTyped("é"), new KeyChanged(Key.Backspace, true),
            new WheelTurned(Vector2.UnitY), new WheelTurned(Vector2.UnitY));
        Assert.Equal(("aé", true, 2), (Hub.Keyboard.Text, Hub.Keyboard.WasStruck(Key.Backspace), Hub.Mouse.Scroll.Y));
        Assert.False(Hub.Keyboard[Key.Backspace].WasPressed);

        _game.Step();
        Assert.Equal(("", false, 0), (Hub.Keyboard.Text, Hub.Keyboard.WasStruck(Key.Backspace), Hub.Mouse.Scroll.Y));
    }

    [Fact]
    public void FingersKeepTheirTouchPointsAndTheFirstIsThePointer()
    {
        _game.Input.Touch(new Vector2(1, 1), finger: 70);
        _game.Input.Touch(new Vector2(2, 2), finger: 30);
        _game.Input.Lift(new Vector2(3, 3), finger: 70);
        Assert.True(Hub.PointerPress.WasReleased);

        // Finger 30 keeps index 1 although finger 70 has lifted, and its move leaves the pointer
        // where finger 70 ended, at (3, 3).
        _game.Input.Touch(new Vector2(4, 4), finger: 30);
        Assert.Equal(new Vector2(4, 4), Hub.Touch.Touches[1].Position);
        Assert.Equal(new Vector2(3, 3), Hub.PointerPosition);

        _game.Input.MoveTo(new Vector2(5, 5));
        Assert.Equal(new Vector2(5, 5), Hub.PointerPosition);
    }

    [Fact]
    public void TheNextGamepadTakesOverWhenTheFirstIsUnplugged()
    {
        List<(DeviceChange, GamepadKind?)> changes = [];
        // Reading the gamepad inside the handler shows that the hub has already switched when it
        // raises the event.
        Hub.DeviceChanged += (_, change) => changes.Add((change, Hub.Gamepad?.Kind));

        var first = _game.Input.ConnectGamepad(GamepadKind.Xbox);
        _game.Input.ConnectGamepad(GamepadKind.PlayStation);
        _game.Input.Disconnect(first);

        Assert.Equal(
            [
                (DeviceChange.Added, GamepadKind.Xbox), (DeviceChange.Added, GamepadKind.Xbox),
                (DeviceChange.Removed, GamepadKind.PlayStation),
            ],
            changes);
    }
}
