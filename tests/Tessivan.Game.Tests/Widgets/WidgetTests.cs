/*
 * Exercises the shared widgets on a WidgetSheet, a sample page whose menus, values and click
 * counter the tests read directly. The constructor opens the sheet in a fresh driver before each
 * test, so every test begins with its menus untouched. Most steps send input and then run some
 * game time, because blur, notifications and menus change over several frames. Where a check
 * follows the input at once, the change is expected without that wait.
 */
using Tessivan.Content;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Playtest.Driving;
using Tessivan.Playtest.Shots.Catalogue;

namespace Tessivan.Game.Tests.Widgets;

public sealed class WidgetTests : IDisposable
{
    private readonly GameDriver _game = new();
    private readonly WidgetSheet _sheet = new();

    public WidgetTests() => _sheet.OpenIn(_game);

    /// <summary>
    /// A missing or disabled BlurImage counts as no blur, and so does an enabled one whose strength
    /// has come down to 0.
    /// </summary>
    private static bool IsBlurred => Host.Scenes.Find<BlurImage>() is { Enabled: true, Material.Blur: > 0 };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void BackUnwindsOneMenuAtATimeAndTheBlurLastsUntilTheLastIsClosed()
    {
        _game.Click("Settings");
        _game.Click("Menu Give Up");
        // Opening the question puts Settings away, so one value turns false as the other turns
        // true. Going back reverses this, which shows that the menu was remembered.
        Assert.Equal((false, true), (_sheet.Settings.Value, _sheet.Question.Value));

        _game.Input.Press(Key.Escape);
        _game.RunFor(1);
        Assert.Equal((true, false, true), (_sheet.Settings.Value, _sheet.Question.Value, IsBlurred));
        // A canvas without a camera falls back to Camera.Main and so fails too: the title must be
        // drawn by a camera of its own.
        Assert.NotEqual(Camera.Main, _game.Find("sample.title").FindInParents<Canvas>()!.Camera ?? Camera.Main);

        _game.Input.ConnectGamepad();
        _game.Input.Press(GamepadButton.ButtonEast);
        _game.RunFor(1);
        Assert.Equal((false, false), (_sheet.Settings.Value, IsBlurred));
    }

    [Fact]
    public void AMenuOpenedWhileTheBlurClearsIsBlurredBehind()
    {
        _sheet.Settings.Open();
        _game.RunFor(1);
        _sheet.Settings.Close();
        // Three frames are meant to leave the blur still fading, so the question opens in the
        // middle of the clearing.
        _game.Step(3);

        _sheet.Question.Open();
        _game.RunFor(1);

        Assert.True(IsBlurred);
    }

    [Fact]
    public void ASceneLeftFromAMenuLeavesNoBlurOrHistoryBehind()
    {
        _game.Click("Settings");
        _game.RunFor(1);

        // The scene is reopened while Settings is still open. Were that menu left in the history,
        // answering the question below would bring it back, and the last check would find Settings
        // true.
        _game.Open(_game.Scene).RunFor(1);
        Assert.False(IsBlurred);
        _game.Click("sample.danger");
        _game.RunFor(1);
        Assert.True(IsBlurred);
        _game.Click("Yes");
        Assert.Equal((false, false), (_sheet.Settings.Value, _sheet.Question.Value));
    }

    [Fact]
    public void BackClosesAnOpenDropdownBeforeItsMenu()
    {
        _game.Click("Settings");
        _game.Click("Menu Dropdown");

        _game.Input.Press(Key.Escape);

        Assert.False(_game.Find("Menu Dropdown").Get<Dropdown>().IsOpen);
        Assert.True(_sheet.Settings.Value);
    }

    [Fact]
    public void KeysAloneEnterAMenuWorkItsControlsAndComeBackToWhereTheyWere()
    {
        _game.Find("Settings").Get<Button>().Select();
        _game.Input.Press(Key.Enter);
        _game.RunFor(0.5f);
        Assert.Equal("Menu Dropdown", Host.Events.Selected?.Name);

        // Down reaches the volume and Right raises it to 0.65; Down reaches the switch and Enter
        // turns it on; Down reaches Menu Give Up and Enter opens the question, where "cancel" is
        // selected. Each Escape then returns to the control that opened the menu.
        foreach (var key in (Key[])[Key.DownArrow, Key.RightArrow, Key.DownArrow, Key.Enter, Key.DownArrow, Key.Enter])
        {
            _game.Input.Press(key);
        }

        Assert.Equal((0.65f, true, "cancel"), (_sheet.Volume.Value, _sheet.Flag.Value, Host.Events.Selected?.Name));
        _game.Input.Press(Key.Escape);
        Assert.Equal("Menu Give Up", Host.Events.Selected?.Name);
        _game.Input.Press(Key.Escape);
        Assert.Equal("Settings", Host.Events.Selected?.Name);
    }

    [Fact]
    public void AShortcutDoesNotReachAButtonBehindAMenu()
    {
        _game.Input.ConnectGamepad();
        _game.Click("Settings");
        _game.Input.Press(GamepadButton.ButtonNorth);
        // The same press counts once the menu is closed, so this zero is due to the menu and not
        // to a dead shortcut.
        Assert.Equal(0, _sheet.MainClicks);

        _game.Click("Close");
        _game.Input.Press(GamepadButton.ButtonNorth);
        Assert.Equal(1, _sheet.MainClicks);
    }

    [Fact]
    public void ATabShowsItsOwnPageAlone()
    {
        _game.Click("sample.tricks");

        Assert.Equal((true, false), (_game.IsVisible("Bleed"), _game.IsVisible("Strength")));
    }

    [Fact]
    public void APieceFollowsTheWindowIntoPortraitAndBack()
    {
        var panel = _game.Find("sample.heading").Parent!.Rect;
        var landscape = panel.Size;

        _game.Resize(828, 1792);
        Assert.Equal(1, panel.AnchorMax.X);
        _game.Resize(1920, 1080);
        Assert.Equal(landscape, panel.Size);
    }

    [Fact]
    public void ATooltipLastsAsLongAsTheHoverAndANewerNotificationReplacesAnOlder()
    {
        _game.Hover("Info");
        Notifications.Show("Hand is full!");
        _game.RunFor(1);
        Notifications.Show("Pocket is full!");
        // The first notice is now 2.5 seconds old and the second 1.5. The tooltip has been hovered
        // over throughout and must outlast both waits.
        _game.RunFor(1.5f);
        Assert.True(_game.Shows("Poison deals") && _game.Shows("Pocket is full!") && !_game.Shows("Hand is full!"));

        _game.Hover("Back");
        _game.RunFor(2);
        Assert.False(_game.Shows("Poison deals") || _game.Shows("Pocket is full!"));
    }

    [Fact]
    public void ThePlayerIsToldOfARestoredSave()
    {
        var folder = Host.DataFolder;
        Assets.Settings.GameSpeed.Value = 2;
        Assets.Settings.GameSpeed.Save();
        // The game quits before its file is overwritten, so that nothing it writes on the way out
        // can replace the garbled text. The second driver then starts on the same folder.
        _game.Game.Host.Quit();
        File.WriteAllText(Path.Combine(folder, "save.db"), "garbled");

        using var restarted = new GameDriver(configure: options => options with { DataFolder = folder });
        new WidgetSheet().OpenIn(restarted);

        restarted.WaitUntil(() => restarted.Shows("has been restored"));
        // The saved speed of 2 cannot come from the garbled file, so finding it shows that the
        // restored data is in use.
        Assert.Equal(2, Assets.Settings.GameSpeed.Value);
    }

    [Fact]
    public void AnIdleScreenAllocatesNothing()
    {
        // The first three seconds let the opening work finish. The comparison is exact and covers
        // this thread alone, so a single small allocation in a frame fails it, while one on a
        // background thread does not.
        _game.RunFor(3);
        var before = GC.GetAllocatedBytesForCurrentThread();

        _game.RunFor(3);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
