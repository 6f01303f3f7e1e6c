using System.Numerics;
using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Menus.Adventures;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Menus;

public sealed class MainMenuTests : IDisposable
{
    private readonly GameDriver _game = new(1280, 720);

    public MainMenuTests() => Host.Saves.Save("CompletedTutorial", true);

    public void Dispose() => _game.Dispose();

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
        _game.Click("Next/Lock");
        _game.WaitUntil(() => _game.Shows("Win the adventure before it"));
        _game.Click("adventureRun");
        _game.WaitForScene(SceneNames.Map);

        Assert.Equal(2, Assets.Run.AdventureIndex.Value);
    }

    [Theory]
    [InlineData(true, 3, 4)]
    [InlineData(true, 2, 3)]
    [InlineData(false, 3, 3)]
    public void OnlyWinningTheHighestAdventureOpensAnother(bool isAdventure, int won, int expected)
    {
        var highest = new IntSO("highest", 3);

        _game.Game.Add(new SceneObject("Win").With(new IncreaseAdventureLevel
        {
            adventureLevel = highest,
            adventureLevelSelected = new IntSO("won", won),
            isAdventure = new BoolSO("isAdventure", isAdventure),
        }));

        Assert.Equal(expected, highest.Value);
    }

    [Fact]
    public void ASavedRunIsReplacedOnlyAfterAsking()
    {
        _game.Open(SceneNames.MainMenu).Click("adventureRun");
        _game.WaitForScene(SceneNames.Map);
        _game.RunFor(1);
        _game.Restart().Click("dailyRun");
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
        _game.Display.Resolutions = [new(1024, 768), new(1024, 768), new(1366, 768)];
        _game.Open(SceneNames.MainMenu).Click("settings");
        for (var click = 0; click < 4; click++)
        {
            _game.Click("Faster");
        }

        _game.Click("Slower");
        _game.Click("autoEndTurn");
        _game.Click("Dropdown");
        _game.Click(ScreenReader.Named("Option").ElementAt(1));
        Assert.Equal(("2.0x", 2, 1366), (_game.TextOf("gameSpeed/Stepper"), Host.Time.Scale, _game.Display.Width));

        _game.Resize(1280, 720);
        _game.Restart().WaitForScene(SceneNames.MainMenu);

        Assert.Equal(1366, _game.Display.Width);
        Assert.Equal((2, true), (Assets.Settings.GameSpeed.Value, Assets.Settings.AutoEndTurn.Value));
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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void KeysAndPadsReachEveryEntryAndLeaveWhatItOpens(bool byPad)
    {
        Assets.Career.HighestAdventure.Value = 3;
        Assets.Career.SelectedAdventure.Value = 2;
        _game.Open(SceneNames.MainMenu).RunFor(1);
        if (byPad)
        {
            _game.Input.ConnectGamepad();
        }

        Move(Key.DownArrow, -Vector2.UnitY);
        List<SceneObject> reached = [Host.Events.Selected!];
        (Key, Vector2)[] ways =
        [
            (Key.UpArrow, Vector2.UnitY), (Key.DownArrow, -Vector2.UnitY),
            (Key.LeftArrow, -Vector2.UnitX), (Key.RightArrow, Vector2.UnitX),
        ];
        for (var i = 0; i < reached.Count; i++)
        {
            foreach (var (key, way) in ways)
            {
                Host.Events.Select(reached[i]);
                Move(key, way);
                reached = [.. reached.Append(Host.Events.Selected!).Distinct()];
            }
        }

        string[] entries = ["Previous", "Next", "adventureRun", "dailyRun", "customRun", "tutorial", "quit"];
        Assert.Empty(entries.Except(reached.Select(control => control.Name)));
        foreach (var sheet in new[] { "settings", "library", "profile", "achievements" })
        {
            Host.Events.Select(reached.Single(control => control.Name == sheet));
            Press(Key.Enter, GamepadButton.ButtonSouth);
            _game.WaitUntil(() => _game.CanClick("Close"));
            Press(Key.Escape, GamepadButton.ButtonEast);
            _game.WaitUntil(() => _game.CanClick("quit"));
        }

        void Move(Key key, Vector2 way) => Either(key, () => _game.Input.PressDpad(way));
        void Press(Key key, GamepadButton button) => Either(key, () => _game.Input.Press(button));
        void Either(Key key, Action onPad) => (byPad ? onPad : () => _game.Input.Press(key))();
    }
}
