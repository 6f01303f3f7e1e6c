/*
 * Plays the map scene through a GameDriver, by mouse, keyboard and gamepad, and checks what the
 * player sees against the run record. The tests cover the moves a chamber offers, focus and the
 * panel, the way into fights and the trader, and the contour picture that is kept in memory and on
 * file. OpenMap sets up an adventure, optionally with moves already made, and each interaction
 * after it needs its steps or running time before the result can be read. The seed is fixed, so
 * the layouts repeat.
 */
using System.Numerics;
using Tessivan.Content;
using Tessivan.Content.Scenes.Flow;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Utilities;
using Tessivan.Game.Run.MapMaker.View;
using Tessivan.Game.Run.Progress;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Map;

public sealed class MapSceneTests : IDisposable
{
    /// <summary>
    /// Offered filters this list and keeps its order, so the expected moves in the test data must
    /// follow the same order.
    /// </summary>
    private static readonly string[] Moves =
        ["map.fight", "map.trader", "map.fightElite", "map.fightBoss", "map.fightGuardian"];

    private readonly GameDriver _game = new(1280, 720, options => options with { Seed = 5 });

    private static ProgressTrackerSO Record => Assets.Run.Record;

    // The hint is to speak only of what is on the screen.
    private string Hint => _game.TextOf("Explainer/map.explainer");

    private string[] Offered => [.. Moves.Where(_game.IsVisible)];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, true, "map.fight map.trader map.fightElite", "map.fightBoss")]
    [InlineData(4, true, "map.fight map.trader", "map.fightBoss")]
    [InlineData(4, false, "map.fight map.trader", "map.fightGuardian")]
    public void AChamberOffersTheMovesOfItsKind(int adventure, bool hasTrueBoss, string ordinary, string boss)
    {
        var adventures = Assets.Adventures.Plan.adventures;
        // Adventure 4 stands at index 3. Its entry is replaced before the map opens, so that the
        // new setting is there when the map is made.
        adventures[3] = adventures[3] with { level3Boss = hasTrueBoss };
        _game.OpenMap(adventure);

        // The ways to different chambers share their beginnings, and Distinct keeps a shared
        // chamber from being visited twice.
        foreach (var chamber in Record.chambers.SelectMany(MapStaging.WayTo).Distinct())
        {
            _game.FocusChamber(chamber);
            // The boss is tested first, then the elite; other chambers offer the ordinary moves.
            var expected = chamber.isBoss ? boss : chamber.isForcedElite ? "map.fightElite" : ordinary;
            Assert.Equal(expected.Split(), Offered);
            // Recording the visit makes the chambers behind this one available before they are
            // focused.
            Record.RecordChamberVisit(chamber, Assets.Run.CompletedNormal);
        }
    }

    [Fact]
    public void EachRunGetsAMapOfItsOwnKind()
    {
        void StartRun(Func<SceneObject, SceneObject> starting)
        {
            // The scene holds a single button, and the given function attaches the start of a run
            // to it, so the click goes the way a player's would.
            _game.Open(() => [.. SceneBasics.Build(), Canvases.Screen("Menu", starting(Buttons.Plain(null)))]);
            _game.Click("Menu/Button");
            _game.WaitForScene(SceneNames.Map);
            _game.RunFor(1);
        }

        StartRun(RunStarts.StartingAdventure);
        Assert.Equal((true, 1), (Assets.Run.IsAdventure.Value, Record.chambers.Count(chamber => chamber.isBoss)));

        // The second run starts in the same game, so the map of the first must be replaced: three
        // bosses now instead of one.
        StartRun(RunStarts.StartingDailyRun);
        Assert.Equal((false, 3), (Assets.Run.IsAdventure.Value, Record.chambers.Count(chamber => chamber.isBoss)));
        Assert.Equal(Assets.Map.Size.Value.X, SheetWidth(), 0.05f);
    }

    [Fact]
    public void TapsFocusChambersAndTheEmptyMapClosesThePanel()
    {
        _game.OpenMap(moves: 1);
        var start = Record.chambers[0];

        Tap(start);
        Assert.Equal("Already surveyed", _game.TextOf("Chamber Panel/Title"));
        Assert.Empty(Offered);

        // Picks the chamber out of reach that lies closest to a point 2 units right of and 1 above
        // the start.
        Tap(Record.chambers.Where(chamber => chamber is { isAvailable: false, isVisited: false })
            .MinBy(chamber => Vector2.Distance(chamber.position, start.position + new Vector2(2, 1)))!);
        Assert.Equal("Out of reach", _game.TextOf("Chamber Panel/Title"));
        Assert.Empty(Offered);

        // The start is the leftmost chamber, so 120 pixels to its left there is only empty map.
        _game.Input.Click(MapStaging.ScreenPointOf(start) - new Vector2(120, 0));
        Assert.False(_game.IsVisible("Chamber Panel"));

        var next = start.children[0];
        var arrow = ScreenReader.Named($"Chamber {next.chamberID}").First().Child("Arrow");
        // The arrow belongs to the next chamber's object, and clicking it focuses that chamber
        // although the click misses the chamber itself.
        _game.Input.Click(arrow.Transform.Position.WorldToScreenPoint());
        Assert.Same(next, MapStaging.FocusedChamber);
    }

    [Fact]
    public void ADoubleClickEntersOneFightAndTheMapComesBackAsItWasLeft()
    {
        _game.OpenMap();
        var positions = Record.chambers.ConvertAll(chamber => chamber.position);
        // The point is taken once, before the first click, so the second lands on the same spot
        // whatever the first has changed.
        var fight = ScreenReader.PointOn(_game.Find("map.fight"))!.Value;

        _game.Input.Click(fight);
        _game.Input.Click(fight);
        _game.WaitForScene(SceneNames.Battle);
        _game.RunFor(1);
        // Read before the restart, so that the picture on the reopened map can be compared byte
        // for byte with the one that was saved.
        var picture = Host.Saves.ReadFile(SaveGame.MapPicture);
        _game.Restart(crash: true).Open(SceneNames.Map).Step();

        // Two clicks must count as one move.
        Assert.Equal(1, Record.latestMove);
        Assert.Equal(positions, Record.chambers.Select(chamber => chamber.position));
        // After the first chamber is visited, its children and no others are open; sets are
        // compared because the order does not matter.
        Assert.Equal(Record.chambers[0].children.ToHashSet(), [.. Record.chambers.Where(each => each.isAvailable)]);
        Assert.Equal(picture, Contours().Texture!.EncodePng());
    }

    [Fact]
    public void ACrashOnAMapNotYetLeftResumesOnTheSamePicture()
    {
        _game.OpenMap().RunFor(1);
        var picture = Contours().Texture!.EncodePng();

        // The map was never left, so the picture must have been stored by the time the map had
        // been open for a second, not on the way out.
        _game.Restart(crash: true).Open(SceneNames.Map).Step();

        Assert.Equal(picture, Contours().Texture!.EncodePng());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void TheTraderTakesTheChamberOnlyWhenAVisitIsLeft(int visits)
    {
        Record.shopVisitsRemaining = visits;
        _game.OpenMap().Click("map.trader");
        Assert.Equal($"{visits}", _game.TextOf("Shop Visits/Count"));

        _game.Click("map.enterShop");

        // With one visit left, the move is made and the visit spent, giving 1 and 0. With none
        // left, both stay at 0 and the scene is not left.
        Assert.Equal((visits, 0), (Record.latestMove, Record.shopVisitsRemaining));
        Assert.Equal(visits > 0, LevelLoader.IsLeaving);
    }

    [Fact]
    public void APadAloneChoosesAChamberAndAMove()
    {
        _game.OpenMap(adventure: 10, moves: 99);
        _game.Input.ConnectGamepad();
        var boss = Record.chambers[^1];
        _game.Input.PressDpad(Vector2.UnitX);
        Assert.Equal("Next Chamber", Host.Events.Selected?.Name);

        // The number of chambers bounds the loop, so it ends even if the boss never comes into
        // focus.
        for (var i = 0; i < Record.chambers.Count && MapStaging.FocusedChamber != boss; i++)
        {
            _game.Input.Press(GamepadButton.ButtonSouth);
        }

        // Left leads from the arrow back to the moves of the focused chamber, and the button then
        // enters it.
        _game.Input.PressDpad(-Vector2.UnitX);
        _game.Input.Press(GamepadButton.ButtonSouth);

        Assert.True(boss.isVisited);
        Assert.Equal(2, Assets.Run.EnemyLevel.Value);
    }

    [Fact]
    public void TheArrowsShowOnlyWhenThereIsAnotherChamberToStepTo()
    {
        _game.OpenMap();
        var open = Assert.Single(Record.chambers, chamber => chamber.isAvailable);
        // The one open chamber is focused already, so the arrows have nowhere to go and the hint
        // must not mention them.
        Assert.Equal(open, MapStaging.FocusedChamber);
        Assert.False(_game.CanClick("Next Chamber"));
        Assert.DoesNotContain("arrow", Hint);

        // With a chamber out of reach in focus, the open one becomes somewhere to step to, so the
        // next arrow and its mention in the hint come back.
        ChamberManager.FocusOnChamber(Assets.Map.ChamberFocused, Record.chambers.First(chamber => !chamber.isAvailable));
        Assert.False(_game.CanClick("Previous Chamber"));
        Assert.Contains("arrow", Hint);
        _game.Click("Next Chamber");
        Assert.Equal(open, MapStaging.FocusedChamber);
        Assert.False(_game.CanClick("Next Chamber"));

        // A pad has no other way back to the panel once it is closed; one arrow will do.
        _game.Click("Close");
        Assert.False(_game.CanClick("Previous Chamber"));
        _game.Click("Next Chamber");
        Assert.True(_game.IsVisible("map.fight"));
    }

    [Fact]
    public void KeysLookAtTheTraderAndComeBackAndBackClosesThePanelBeforeItOpensTheMenu()
    {
        _game.OpenMap();

        // Two steps right reach the trader, and Enter opens its view with the shop entrance
        // selected.
        Array.ForEach([Key.RightArrow, Key.RightArrow, Key.Enter], _game.Input.Press);
        Assert.Equal("map.enterShop", Host.Events.Selected?.Name);

        // The first step back leaves the trader's view and selects the move it was opened from,
        // with the run menu still shut.
        _game.Input.Press(Key.Escape);
        Assert.Equal("map.trader", Host.Events.Selected?.Name);
        Assert.False(Assets.Hud.RunMenuOpen.Value);

        _game.Input.ConnectGamepad();
        _game.Input.Press(GamepadButton.ButtonEast);
        _game.Step();
        Assert.False(_game.IsVisible("Chamber Panel"), _game.Describe());
        Assert.False(Assets.Hud.RunMenuOpen.Value);
        // The selection needs further steps to move to the arrow after the panel has closed.
        _game.Step(2);
        Assert.Equal("Next Chamber", Host.Events.Selected?.Name);

        // With no panel left to close, the same key opens the run menu.
        _game.Input.Press(Key.Escape);
        Assert.True(Assets.Hud.RunMenuOpen.Value);
    }

    [Fact]
    public void AnUnreadablePictureIsDrawnAgain()
    {
        // Three bytes do not make an image, so opening the map has to draw a new one at full width
        // instead of failing.
        Host.Saves.WriteFile(SaveGame.MapPicture, [1, 2, 3]);

        _game.OpenMap();

        Assert.Equal(Assets.Map.Size.Value.X, SheetWidth(), 0.05f);
    }

    [Fact]
    public void APictureKeptBetweenVisitsIsDrawnAgainOnceItsFileIsSpoilt()
    {
        _game.OpenMap();
        var drawn = Contours().Texture;
        // Opening a bare scene leaves the map, and coming back must reuse the very same texture
        // object.
        _game.Open(() => SceneBasics.Build()).Step();
        _game.Open(SceneNames.Map).Step();
        Assert.Same(drawn, Contours().Texture);

        _game.Open(() => SceneBasics.Build()).Step();
        var file = Host.Saves.ReadFile(SaveGame.MapPicture)!;
        // Half a file stands for a spoilt one. The texture in memory is still intact, so the
        // change to the file must be what causes the new drawing.
        Host.Saves.WriteFile(SaveGame.MapPicture, file[..(file.Length / 2)]);
        _game.Step();
        _game.Open(SceneNames.Map).Step();

        Assert.NotSame(drawn, Contours().Texture);
        // The new picture must also cover the whole map, not just differ from the old one.
        Assert.Equal(Assets.Map.Size.Value.X, SheetWidth(), 0.05f);
    }

    private Sprite Contours() => _game.Find("Contours").Get<SpriteRenderer>().Sprite!;

    private float SheetWidth() => Contours().WorldSize.X;

    private void Tap(Chamber chamber)
    {
        _game.Input.Click(MapStaging.ScreenPointOf(chamber));
        // The camera needs time to glide to the chamber before its place can be checked.
        _game.RunFor(0.6f);
        Assert.Same(chamber, MapStaging.FocusedChamber);
        // 360 is half the screen height of 720, so a tapped chamber ends up centred from top to
        // bottom; its horizontal place is left open.
        Assert.Equal(360, MapStaging.ScreenPointOf(chamber).Y, 1f);
    }
}
