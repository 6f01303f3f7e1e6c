/*
 * Tests the main menu with the pointer: choosing and unlocking adventures, replacing a saved run,
 * the settings with their list of window sizes, and the log and quit buttons. State that the menu
 * should read is written to Assets or the display before it opens. Restart then shows what was
 * really saved, because it starts the game afresh. WinEveryChamber plays a whole run for the test
 * that needs a finished one.
 */
using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Platform;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Menus;

public sealed class MainMenuTests : IDisposable
{
    private readonly GameDriver _game = new(1280, 720);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The saved choice is held between 1 and the highest open adventure, with 10 as the top. A
    /// saved 0 shows 1, a saved 5 with 3 open shows 3, none open still shows 1, and 11 shows 10. An
    /// arrow can be clicked only if there is an open adventure on its side.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, false, true)]
    [InlineData(5, 3, 3, true, false)]
    [InlineData(2, 0, 1, false, false)]
    [InlineData(11, 11, 10, true, false)]
    public void TheSelectionStaysAmongTheOpenAdventures(int saved, int highest, int shown, bool back, bool onward)
    {
        (Assets.Career.SelectedAdventure.Value, Assets.Career.HighestAdventure.Value) = (saved, highest);

        _game.Open(SceneNames.MainMenu).RunFor(1);

        Assert.Equal($"Adventure {shown} of 10", _game.TextOf("Adventure Number"));
        Assert.Equal((back, onward), (_game.CanClick("Previous"), _game.CanClick("Next")));
    }

    [Fact]
    public void TheArrowsStopAtTheLockAndTheChosenAdventureStarts()
    {
        Assets.Career.HighestAdventure.Value = 2;
        _game.Open(SceneNames.MainMenu);

        _game.Click("Next");
        // With 2 as the highest, the first click has already reached the end. Clicking the lock
        // must explain itself and leave the choice at 2, as the run's index shows.
        _game.Click("Next/Lock");
        _game.WaitUntil(() => _game.Shows("Win the adventure before it"));
        _game.Click("adventureRun");
        _game.WaitForScene(SceneNames.Map);

        Assert.Equal(2, Assets.Run.AdventureIndex.Value);
    }

    /// <summary>
    /// With 3 as the highest, winning 3 opens 4. Winning 2 opens nothing, and neither does a daily
    /// run, even with 3 selected.
    /// </summary>
    [Theory]
    [InlineData("adventureRun", 3, 4)]
    [InlineData("adventureRun", 2, 3)]
    [InlineData("dailyRun", 3, 3)]
    public void OnlyWinningTheHighestAdventureOpensExactlyOneMore(string run, int selected, int open)
    {
        (Assets.Career.HighestAdventure.Value, Assets.Career.SelectedAdventure.Value) = (3, selected);
        _game.Open(SceneNames.MainMenu).Click(run);
        _game.ArriveIn(SceneNames.Map);

        WinEveryChamber();
        _game.Click("claimAndLeave");
        // A restart by crash skips an orderly shutdown, so the unlock must already be saved by the
        // time the menu is back.
        _game.ArriveIn(SceneNames.MainMenu).Restart(crash: true).ArriveIn(SceneNames.MainMenu);

        // Compares the whole list of levels without a visible lock, so a gap or a second extra
        // unlock fails as well.
        Assert.Equal(
            Enumerable.Range(1, open),
            Enumerable.Range(1, 10).Where(level => !_game.IsVisible($"Adventure {level}/Lock")));
        Assert.False(_game.IsVisible("resumeRun"));
    }

    [Fact]
    public void ASavedRunIsReplacedOnlyAfterAsking()
    {
        _game.Open(SceneNames.MainMenu).Click("adventureRun");
        _game.WaitForScene(SceneNames.Map);
        _game.RunFor(1);
        _game.Restart().Click("dailyRun");
        // Cancelling must keep the adventure run and its resume button; only the second attempt,
        // confirmed with startAnew, may replace it.
        _game.Click("cancel");
        _game.RunFor(2);
        Assert.True(_game.CanClick("resumeRun") && Assets.Run.IsAdventure.Value);

        _game.Click("dailyRun");
        _game.Click("startAnew");
        _game.WaitForScene(SceneNames.Map);

        Assert.False(Assets.Run.IsAdventure.Value);
    }

    [Fact]
    public void SettingsApplyAtOnceAndSurviveARestart()
    {
        // The same size appears twice, as a display may report it, and the first option must still
        // give 1024.
        _game.Display.Resolutions = [new(1024, 768), new(1024, 768), new(1366, 768)];
        _game.Open(SceneNames.MainMenu).Click("settings");
        for (var click = 0; click < 4; click++)
        {
            _game.Click("Faster");
        }

        _game.Click("Slower");
        _game.Click("autoEndTurn");
        _game.Click("Dropdown");
        _game.Click(ScreenReader.Named("Option").ElementAt(0));
        Assert.Equal(("2.0x", 2, 1024), (_game.TextOf("gameSpeed/Stepper"), Host.Time.Scale, _game.Display.Width));

        // The window is moved away from the chosen size first, so a width of 1024 after the
        // restart can only come from the saved setting.
        _game.Resize(1280, 720);
        _game.Restart().WaitForScene(SceneNames.MainMenu);

        Assert.Equal(1024, _game.Display.Width);
        Assert.Equal((2, true), (Assets.Settings.GameSpeed.Value, Assets.Settings.AutoEndTurn.Value));
    }

    /// <summary>
    /// A size on the list is shown as it is. 1866 by 1050 is not on it, and what shows then is the
    /// last and largest entry, not the nearest.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, "1920x1080")]
    [InlineData(1866, 1050, "2560x1440")]
    public void BeforeAnySizeIsChosenTheSettingsShowTheScreensOwn(int width, int height, string shown)
    {
        _game.Resize(width, height);
        _game.Display.Resolutions = [new(1280, 720), new(1920, 1080), new(2560, 1440)];
        _game.Open(SceneNames.MainMenu).Click("settings");

        Assert.Contains(shown, ScreenReader.Texts(_game.Find("Dropdown")));
        // Showing a size must not count as choosing one, so the stored width stays 0 and the
        // changed flag stays off.
        Assert.Equal((0, false), (Assets.Settings.WindowWidth.Value, Assets.Settings.ResolutionChanged.Value));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(19)]
    public void ALongListOfWindowSizesOpensAtTheChosenOne(int chosen)
    {
        // Starting the range at -chosen puts step 0, the 1600 wide entry, at index chosen. For 9
        // the widths run from 1591 to 1610, and the tenth is 1600.
        _game.Display.Resolutions = [.. Enumerable.Range(-chosen, 20).Select(step => new Resolution(1600 + step, 900))];
        (Assets.Settings.WindowWidth.Value, Assets.Settings.WindowHeight.Value) = (1600, 900);
        _game.Open(SceneNames.MainMenu).Click("settings");
        _game.Click("Dropdown");
        _game.RunFor(1);

        var option = ScreenReader.Named("Option").ElementAt(chosen);
        var window = ScreenReader.BoundsOf(_game.Find("Options/Window"));
        // The list must have scrolled by itself until the centre of the chosen option lies inside
        // the visible window.
        Assert.True(window.Contains(ScreenReader.BoundsOf(option).Center));
    }

    [Fact]
    public void TheMottoSharesTheLogAndQuitQuits()
    {
        _game.Open(SceneNames.MainMenu);
        for (var click = 0; click < 5; click++)
        {
            _game.Click("gameMotto");
        }

        Assert.True(File.Exists(Path.Combine(Host.DataFolder, "log.txt")));
        _game.Click("quit");
        Assert.True(_game.Game.Host.QuitRequested);
    }

    /// <summary>
    /// Starts and ends outside the menu: it expects a run on the map and returns after the last win
    /// with the end screen still up, so the caller has to click claimAndLeave.
    /// </summary>
    private void WinEveryChamber()
    {
        string[] fights = ["map.fight", "map.fightElite", "map.fightBoss", "map.fightGuardian"];
        while (true)
        {
            _game.ArriveIn(SceneNames.Map);
            // The last chamber in the record is where the run stands, and the way leads to the
            // first chamber after it that has not been visited.
            _game.FocusChamber(MapStaging.WayTo(Assets.Run.Record.chambers[^1]).First(next => !next.isVisited));
            // The kind of fight depends on the chamber, so whichever of the four buttons shows up
            // is the one clicked.
            _game.WaitUntil(() => fights.Any(_game.IsVisible));
            _game.Click(fights.First(_game.IsVisible));
            _game.ArriveIn(SceneNames.Battle).RunFor(2);
            _game.WinBattle();
            // Checked before any reward is claimed, because the final win ends the run and the
            // clicks below would wait for buttons that do not come.
            if (Assets.Rewards.GameOver.Value)
            {
                return;
            }

            _game.Click("claimGold");
            _game.Click("skipCard");
            // A power-up is not offered after each fight, so this click is only tried for a second
            // and may fail.
            _game.TryClick("skipPowerUp", seconds: 1);
        }
    }
}
