using System.Numerics;
using SDL;
using Tessivan.Engine.Input;
using Tessivan.Engine.Input.Devices;
using static SDL.SDL_EventType;

namespace Tessivan.Desktop.Input;

/// <summary>Posts the window's input events to the game, in the game's screen coordinates.</summary>
internal sealed class InputTranslator(InputHub hub)
{
    private readonly Controllers _controllers = new();

    /// <param name="screen">The size of the game's screen.</param>
    /// <param name="unitsPerPixel">How many of the window's own units make one pixel of that screen.</param>
    public void Post(in SDL_Event e, Vector2 screen, float unitsPerPixel)
    {
        Vector2 At(float x, float y) => new(x / unitsPerPixel, screen.Y - (y / unitsPerPixel));

        if (e.Type is SDL_EVENT_MOUSE_BUTTON_DOWN)
        {
            // The click that focuses the window, or follows a resize, comes without a motion before it.
            hub.Post(new MouseMoved(At(e.button.x, e.button.y)));
        }

        var input = e.Type switch
        {
            SDL_EVENT_MOUSE_MOTION => new MouseMoved(At(e.motion.x, e.motion.y)),
            SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button.Button) is { } button =>
                new MouseButtonChanged(button, e.button.down),
            SDL_EVENT_MOUSE_WHEEL => new WheelTurned(new Vector2(e.wheel.x, e.wheel.y)),
            SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION => Touch(e.tfinger, screen, isDown: true),
            SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Touch(e.tfinger, screen, isDown: false),
            SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyMap.Find(e.key.scancode) is { } key =>
                new KeyChanged(key, e.key.down),
            SDL_EVENT_TEXT_INPUT => new TextTyped(e.text.GetText() ?? ""),
            _ => _controllers.Translate(e),
        };
        if (input is not null)
        {
            hub.Post(input);
        }
    }

    private static TouchChanged Touch(in SDL_TouchFingerEvent finger, Vector2 screen, bool isDown) =>
        new((long)finger.fingerID, new Vector2(finger.x, 1 - finger.y) * screen, isDown);

    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };
}
