/*
 * Drives the game's own scenes through a GameDriver and checks how widgets respond to touch, a
 * gamepad and a low window. xUnit builds a new instance for each test, so no test shares a driver
 * with another. Results are read from the static Assets and Host, or from the rectangles of
 * objects found by name.
 */
using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Widgets;

/// <summary>The widgets of the real menus, away from a mouse and an ordinary monitor.</summary>
public sealed class DeviceTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFingerOpensAMenuAndWorksItsSwitchAndSlider()
    {
        _game.Open(SceneNames.MainMenu);
        Tap("Corner/settings");
        Tap("autoEndTurn");
        var track = ScreenReader.BoundsOf(_game.Find("musicVolume/Slider"));
        _game.Input.Touch(track.Center);
        // A second touch without a lift in between makes this a drag from the middle to the far
        // end, hence the expected volume of 1.
        _game.Input.Touch(track.Max);
        _game.Input.Lift(track.Max);
        Tap("Close");

        Assert.Equal((true, 1), (Assets.Settings.AutoEndTurn.Value, Assets.Settings.MusicVolume.Value));
        Assert.False(Assets.Interface.OpenMenu.HasData);
    }

    [Fact]
    public void TheScreenStaysAwakeAndAPadEnlargesTheEntryItSelects()
    {
        Host.Saves.Save("CompletedTutorial", true);
        _game.Start().WaitForScene(SceneNames.MainMenu);
        Assert.True(Host.Screen.KeepAwake);

        _game.Input.ConnectGamepad();
        var (profile, library) = (_game.Find("Camp/profile"), _game.Find("Camp/library"));
        Host.Events.Select(profile);
        Host.Events.Select(library);

        // No frame runs after Select, so both the enlarging and the return to 1 have to happen
        // within the call.
        Assert.Equal((1, 1.08f), (profile.Rect.LocalScale.X, library.Rect.LocalScale.X));
    }

    [Fact]
    public void TheSettingsCloseUpToFitALowWindow()
    {
        _game.Open(SceneNames.MainMenu).Resize(1920, 500);
        _game.Click("Corner/settings");
        _game.RunFor(1);

        var rows = _game.Find("Sheet/Settings");
        Assert.Equal(rows.Rect.WorldBounds.Min.Y, rows.Children[^1].Rect.WorldBounds.Min.Y, 0.01f);
    }

    /// <summary>
    /// The bounds are looked up at the moment of the tap, so the control must already be there. The
    /// half second afterwards lets an opened menu settle before the next lookup.
    /// </summary>
    private void Tap(string name)
    {
        _game.Input.Tap(ScreenReader.BoundsOf(_game.Find(name)).Center);
        _game.RunFor(0.5f);
    }
}
