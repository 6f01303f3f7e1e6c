/*
 * Feeds virtual SDL controllers through the input translator and checks which device the engine
 * makes of them and what it reads. PlugIn attaches one and returns its id, a test sets raw
 * buttons, axes and hats on it, and Pump carries the resulting events over, so a test pumps again
 * before it looks at the values.
 */
using System.Numerics;
using SDL;
using Tessivan.Desktop.Input;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Devices;
using static SDL.SDL3;

namespace Tessivan.Desktop.Tests;

public sealed unsafe class ControllerTests : IDisposable
{
    /// <summary>
    /// Created first, as fields initialise in order and the translator takes Host.Input.
    /// </summary>
    private readonly HeadlessGame _game = new();
    private readonly InputTranslator _translator = new(Host.Input);

    public ControllerTests()
    {
        // SDL ignores joystick input while the application lacks focus unless this is set.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_GAMEPAD), SDL_GetError());

        // Any real controllers come first, so that the virtual one is the last device.
        Pump();
    }

    public void Dispose()
    {
        SDL_Quit();
        _game.Dispose();
    }

    [Theory]
    [InlineData(0x045e, 0x028e, GamepadKind.Xbox)]
    [InlineData(0x054c, 0x09cc, GamepadKind.PlayStation)]
    public void AGamepadIsRecognisedReadAndUnplugged(ushort vendor, ushort product, GamepadKind kind)
    {
        var id = PlugIn(SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD, vendor, product);
        var pad = Assert.IsType<GamepadDevice>(Host.Input.Devices[^1]);
        var hardware = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualButton(hardware, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH, true);
        SDL_SetJoystickVirtualButton(hardware, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT, true);
        // SDL's vertical axes grow downwards, so the lowest value is a stick pushed fully up,
        // which the engine reads as +1.
        SDL_SetJoystickVirtualAxis(hardware, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        Pump();

        Assert.Equal(kind, pad.Kind);
        Assert.True(pad[GamepadButton.ButtonNorth].IsPressed);
        Assert.Equal((-Vector2.UnitX, Vector2.UnitY), (pad.Dpad.Value, pad.LeftStick.Value));

        SDL_DetachVirtualJoystick(id);
        Pump();
        Assert.DoesNotContain(pad, Host.Input.Devices);
    }

    [Fact]
    public void AnyOtherControllerIsAJoystick()
    {
        var hardware = SDL_GetJoystickFromID(PlugIn(SDL_JoystickType.SDL_JOYSTICK_TYPE_FLIGHT_STICK, 1, 1));
        SDL_SetJoystickVirtualButton(hardware, 0, true);
        SDL_SetJoystickVirtualAxis(hardware, 0, short.MaxValue);
        SDL_SetJoystickVirtualHat(hardware, 0, (byte)SDL_HAT_UP);
        Pump();

        var joystick = Assert.IsType<JoystickDevice>(Host.Input.Devices[^1]);
        Assert.True(joystick.Trigger.IsPressed);
        Assert.Equal((Vector2.UnitX, Vector2.UnitY), (joystick.Stick.Value, joystick.Hat.Value));
    }

    private SDL_JoystickID PlugIn(SDL_JoystickType type, ushort vendor, ushort product)
    {
        // SDL3 tells the layout of this struct by the size in version. Fifteen buttons cover
        // indices 0 to 14, of which the d-pad's left is 13.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)type,
            vendor_id = vendor,
            product_id = product,
            naxes = 6,
            nbuttons = 15,
            nhats = 1,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        Pump();
        return id;
    }

    private void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            _translator.Post(e, Vector2.One, 1);
        }

        // Posting can leave events pending, so the game runs until none are left and the devices
        // are up to date.
        _game.RunUntil(() => !Host.Input.HasPendingEvents);
    }
}
