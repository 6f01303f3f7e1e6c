/*
 * Walks the main menu and the screens behind it with arrow keys or a gamepad and no pointer. Each
 * test first calls OpenAsVeteran for a well-filled profile, then moves by Use, Nudge, Move,
 * Confirm and Back, which all end in Press, where byPad picks the device. AssertAllInReach
 * searches a screen for controls that the selection cannot get to. The base class is abstract, so
 * xUnit runs its tests through the nested classes, once for each device and window shape.
 */
using System.Numerics;
using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Game.Fitness;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Menus;

/// <summary>The main menu and all that opens from it, without a pointer.</summary>
public abstract class KeysAndPadTests(bool byPad, int width, int height) : IDisposable
{
    /// <summary>
    /// Each direction pairs a key with the D-pad vector of the same meaning; up is positive Y.
    /// </summary>
    private static readonly (Key Key, Vector2 Way) Up = (Key.UpArrow, Vector2.UnitY);
    private static readonly (Key Key, Vector2 Way) Down = (Key.DownArrow, -Vector2.UnitY);
    private static readonly (Key Key, Vector2 Way) Left = (Key.LeftArrow, -Vector2.UnitX);
    private static readonly (Key Key, Vector2 Way) Right = (Key.RightArrow, Vector2.UnitX);

    private readonly GameDriver _game = new(width, height);

    public void Dispose()
    {
        _game.Dispose();
        GC.SuppressFinalize(this);
    }

    [Theory]
    [InlineData("settings")]
    [InlineData("settings", "Dropdown")]
    [InlineData("dailyRun")]
    [InlineData("library")]
    [InlineData("workouts")]
    [InlineData("Camp/profile", "profile.picture")]
    [InlineData("Camp/profile", "profile.Bike")]
    [InlineData("Camp/achievements", "Tabs/achievements.UnlockedMonsters")]
    [InlineData("developer", "dev.monsters/ChevronRight")]
    [InlineData("developer", "dev.animations", "dev.probes")]
    public void EveryControlOnTheWayCanBeReachedAndBackLeadsOut(params string[] way)
    {
        OpenAsVeteran();
        foreach (var name in way)
        {
            // Each screen is searched before it is left, and the last one after the loop.
            AssertAllInReach();
            Use(name);
        }

        AssertAllInReach();
        // Back may be pressed once more than there are steps on the way, so a way of two steps
        // allows three presses. The loop stops as soon as quit can be clicked, before a further
        // Back acts on the main menu.
        for (var presses = 0; presses <= way.Length && !_game.CanClick("quit"); presses++)
        {
            Back();
        }

        Assert.True(_game.CanClick("quit"), _game.Describe());
    }

    [Fact]
    public void EverySettingCanBeChangedAndAllButBikeModeAreKept()
    {
        _game.Display.Resolutions = [new(1600, 900), new(1920, 1080)];
        OpenAsVeteran();
        Use("settings");
        Nudge("musicVolume/Slider", Left);
        Nudge("effectsVolume/Slider", Right);
        Nudge("bikeDifficulty/Slider", Right);
        Use("Faster");
        Use("autoEndTurn");
        Use("Dropdown");
        Move(Up);
        Confirm();
        Use("bikeMode");
        Assert.True(Assets.Settings.BikeMode.Value);

        _game.Restart().ArriveIn(SceneNames.MainMenu);

        // Read after the restart, so these are the values that were saved.
        var kept = Assets.Settings;
        // The window width is converted to float so that one comparer with a small tolerance
        // serves all five numbers.
        Assert.Equal(
            [0.65f, 0.85f, MathF.Sqrt(105), 1.5f, 1600],
            [
                kept.MusicVolume.Value, kept.EffectsVolume.Value, kept.BikeDifficulty.Value, kept.GameSpeed.Value,
                kept.WindowWidth.Value,
            ],
            (expected, actual) => Math.Abs(expected - actual) < 0.001f);
        // Bike mode was seen to be on before the restart and must be off after it.
        Assert.Equal((true, false), (kept.AutoEndTurn.Value, kept.BikeMode.Value));
    }

    [Fact]
    public void AnAdventureIsChosenAndStarted()
    {
        OpenAsVeteran();
        // The veteran has adventure 2 selected and 3 as the highest open one. Next leads to 3, and
        // the extra Confirm must not carry the choice past it.
        Use("Next");
        Confirm();
        Use("adventureRun");
        // OpenAsVeteran leaves a saved scene behind, so the menu asks before it replaces that run.
        Use("startAnew");
        _game.WaitForScene(SceneNames.Map);

        Assert.Equal(3, Assets.Run.AdventureIndex.Value);
    }

    [Fact]
    public void APictureIsChosenAndTheNameFieldIsNoTrap()
    {
        OpenAsVeteran();
        Use("Camp/profile");
        Use("profile.picture");
        Move(Down);
        Confirm();
        Assert.True(Assets.Profile.Picture.Value >= 0);

        Use("profile.rename");
        Assert.True(Host.Input.Keyboard.IsEditingText);
        // Two presses have to lead out of both the text field and the profile; a field that kept
        // hold of the keyboard would fail the check below.
        Back();
        Back();
        Assert.True(_game.CanClick("quit") && !Host.Input.Keyboard.IsEditingText);
    }

    [Theory]
    [InlineData("library")]
    [InlineData("workouts")]
    [InlineData("Camp/achievements")]
    [InlineData("Camp/achievements", "Tabs/achievements.UnlockedCards")]
    public void ALongListScrollsToItsEnd(params string[] way)
    {
        OpenAsVeteran();
        Array.ForEach(way, Use);
        var list = _game.Find("Window").Get<ScrollView>();
        // A list that fits its window has nothing to scroll, and the test would then pass without
        // testing.
        Assert.True(list.MaxOffset > 0);

        // The limit of 100 presses makes a selection that gets stuck fail at the check below
        // instead of looping for ever.
        for (var presses = 0; presses < 100 && list.Offset < list.MaxOffset - 50; presses++)
        {
            Move(Down);
        }

        Assert.Equal(list.MaxOffset, list.Offset, tolerance: 50);
    }

    private void OpenAsVeteran()
    {
        // All of this is written before the menu opens, so the screens are built from it. Monsters
        // whose index divides by four stay locked, which mixes locked and unlocked entries, and 40
        // cards and 25 workouts make the lists long enough to scroll.
        CurrentScene.Write(SceneNames.Map);
        (Assets.Career.HighestAdventure.Value, Assets.Career.SelectedAdventure.Value) = (3, 2);
        Assets.Settings.DeveloperMode.Value = true;
        Assets.Monsters.Unlocked.items.AddRange(Assets.Monsters.Database.allItems.Where((_, id) => id % 4 != 0));
        Array.ForEach(Assets.Cards.Database.allItems[..40], Assets.Cards.Unlocked.Add);
        Assets.Bike.Tracker.GetWorkouts().AddRange(
            Enumerable.Range(1, 25).Select(day => new Workout { workoutID = $"202502{day:00}183000" }));
        _game.Open(SceneNames.MainMenu).RunFor(1);
        if (byPad)
        {
            _game.Input.ConnectGamepad();
        }
    }

    /// <summary>Tries every direction from every control that the selection gets to.</summary>
    private void AssertAllInReach()
    {
        // The pattern "Pressable or Slider" is read as a whole before the &&, so controls of both
        // kinds are left out when their navigation is None.
        var clickable = Host.Scenes.FindAll<Selectable>()
            .Where(control => control is Pressable or Slider && control.Navigation.Mode != NavigationMode.None)
            .Select(control => control.SceneObject)
            .Where(_game.CanClick)
            .ToList();
        // The first move gives the search its starting point, since nothing need be selected when
        // a screen opens.
        Move(Down);
        List<SceneObject> reached = [Host.Events.Selected!];
        // A breadth-first search: controls found are added at the end of the list while the loop
        // walks it. Union keeps the earlier order, so the index stays valid when the list is
        // replaced. The loop ends early once no clickable control is missing.
        for (var i = 0; i < reached.Count && clickable.Except(reached).Any(); i++)
        {
            foreach (var direction in new[] { Up, Down, Left, Right })
            {
                // The previous move may have shifted the selection, so each direction starts again
                // from the same control.
                Host.Events.Select(reached[i]);
                Move(direction);
                // When a move leaves nothing selected, the starting control stands in and adds
                // nothing new.
                reached = [.. reached.Union([Host.Events.Selected ?? reached[i]])];
            }
        }

        Assert.Empty(clickable.Except(reached).Select(control => $"{control.Parent?.Name}/{control.Name}"));
    }

    private void Use(string name)
    {
        Select(name);
        Confirm();
    }

    private void Nudge(string slider, (Key, Vector2) direction)
    {
        Select(slider);
        Move(direction);
    }

    private void Select(string name)
    {
        // Selects the control directly instead of walking to it; whether it can be walked to is
        // for AssertAllInReach to show. First throws if no control of that name can be clicked.
        Host.Events.Select(ScreenReader.Named(name).First(_game.CanClick));
        _game.Step();
    }

    private void Move((Key Key, Vector2 Way) direction) =>
        Press(direction.Key, () => _game.Input.PressDpad(direction.Way), settle: 0.05f);

    /// <summary>
    /// Confirm and Back may open or close a screen, so they get ten times the settling time of a
    /// move.
    /// </summary>
    private void Confirm() => Press(Key.Enter, () => _game.Input.Press(GamepadButton.ButtonSouth), settle: 0.5f);

    private void Back() => Press(Key.Escape, () => _game.Input.Press(GamepadButton.ButtonEast), settle: 0.5f);

    private void Press(Key key, Action onPad, float settle)
    {
        (byPad ? onPad : () => _game.Input.Press(key))();
        _game.RunFor(settle);
    }

    public sealed class ByKeys() : KeysAndPadTests(byPad: false, 1280, 720);

    public sealed class ByPad() : KeysAndPadTests(byPad: true, 1280, 720);

    public sealed class ByPadInPortrait() : KeysAndPadTests(byPad: true, 828, 1792);
}
