/*
 * Lets the steady player make its move, then now and then follows it with a short burst of clicks,
 * drags, keys, pad input, scrolling, resizes and pauses. Targets, kinds of act and lengths are all
 * drawn from the one generator passed in, so adding, dropping or reordering a draw changes
 * everything that the same seed plays afterwards.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.Maths;
using Tessivan.Engine.UI.Controls;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Play;

/// <summary>Plays like another player, but between the moves does wild things, without waiting for anything.</summary>
public sealed class MonkeyPlayer(GameDriver game, IPlayer steady, RandomGenerator dice) : IPlayer
{
    private const float WildShare = 0.15f;

    private static readonly (int Width, int Height)[] Sizes =
        [(1920, 1080), (1280, 720), (1024, 768), (828, 1792), (2560, 1080), (700, 700)];

    /// <summary>
    /// Space fills two of the ten places, which doubles its share of the picks.
    /// </summary>
    private static readonly Key[] Keys =
    [
        Key.Space, Key.Space, Key.Enter, Key.Escape, Key.Delete, Key.Tab,
        Key.LeftArrow, Key.RightArrow, Key.UpArrow, Key.DownArrow,
    ];

    private static readonly GamepadButton[] Buttons =
        [GamepadButton.ButtonSouth, GamepadButton.ButtonEast, GamepadButton.ButtonNorth];

    private Vector2 Anywhere => new(dice.Range(0, Host.Screen.Width), dice.Range(0, Host.Screen.Height));

    /// <summary>
    /// Without a Selectable in the scene there is nothing to pick from, so any point on the screen
    /// will do.
    /// </summary>
    private Vector2 OnAControl => Host.Scenes.FindAll<Selectable>() is { Count: > 0 } controls
        ? ScreenReader.BoundsOf(dice.Pick(controls).SceneObject).Center
        : Anywhere;

    public void Move()
    {
        steady.Move();
        // The initializer runs once, so a single draw decides whether there is a burst and how
        // long it is.
        for (var left = dice.NextFloat() < WildShare ? dice.Range(1, 5) : 0; left > 0; left--)
        {
            game.Step(dice.Range(0, 10));
            dice.Pick<Action>([Click, Click, DoubleClick, Drag, Drag, Press, Press, UsePad, Scroll, Resize, Pause])();
        }
    }

    private void Click() => game.Input.Click(dice.NextFloat() < 0.5f ? Anywhere : OnAControl);

    private void DoubleClick()
    {
        // Kept in a local because the property draws a new point at each read, and both clicks
        // must land on the same one.
        var point = OnAControl;
        game.Input.Click(point);
        game.Input.Click(point);
    }

    private void Drag()
    {
        game.Input.MoveTo(OnAControl);
        game.Input.MouseDown();
        game.Input.GlideTo(Anywhere, dice.Range(1, 8));
        // Runs while the button is still held, so a key, a resize or a pause can cut into the
        // drag; two of the five picks leave it alone.
        dice.Pick<Action?>([null, null, Press, Resize, Pause])?.Invoke();
        game.Input.MouseUp();
    }

    private void Press() => game.Input.Press(dice.Pick(Keys));

    private void UsePad()
    {
        var pad = game.Input.ConnectGamepad();
        game.Input.PressDpad(Angles.Direction(90 * dice.Range(0, 4)));
        game.Input.Press(dice.Pick(Buttons));
        game.Input.Disconnect(pad);
    }

    private void Scroll() => game.Input.Wheel(dice.Range(-5, 6));

    private void Resize()
    {
        var (width, height) = dice.Pick(Sizes);
        game.Resize(width, height);
    }

    private void Pause()
    {
        game.Game.Host.SetPaused(true);
        game.Step(dice.Range(0, 20));
        game.Game.Host.SetPaused(false);
    }
}
