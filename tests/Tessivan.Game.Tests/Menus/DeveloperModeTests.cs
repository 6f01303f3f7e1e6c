/*
 * Drives the developer tools through a headless-style GameDriver: the hidden way in from the
 * title, the test battle, the deck cheat, and the animation scene with its sparring, probes,
 * picture tools and pretend ride. xUnit builds a new instance for each case, so each gets its own
 * driver, which Dispose ends. Tests act by clicking named objects, let game time pass, then read
 * the static Assets or the screen. The Click helpers at the end only feed the driver one name
 * after another.
 */
using System.Numerics;
using Tessivan.Content;
using Tessivan.Content.Cards;
using Tessivan.Content.Scenes.Developer;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Menus.Developer;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Menus;

public sealed class DeveloperModeTests : IDisposable
{
    private readonly GameDriver _game = new(1280, 720);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void SevenClicksOnTheTitleLeadToATestBattle()
    {
        _game.Open(SceneNames.MainMenu);
        // Six clicks are one short, so after two seconds neither the developer button nor the
        // frame counter may show.
        Click("gameTitle", times: 6);
        _game.RunFor(2);
        Assert.False(_game.IsVisible("developer") || _game.Shows("FPS"));

        // The first name here is the seventh title click, so the count has to last through the
        // pause above. A name with a slash picks a child of a named parent, which tells the two
        // ChevronRight buttons apart.
        Click("gameTitle", "developer", "dev.monsters/ChevronRight", "Place/ChevronRight", "dev.fight");
        _game.WaitForScene(SceneNames.Battle);

        Assert.Equal([1, 0], Assets.Run.ChamberChoice.chamberChoiceDetails.enemies);
        _game.WaitUntil(() => _game.Shows("FPS"));

        _game.WinBattle().Click("backToTests");
        _game.ArriveIn(SceneNames.MainMenu).Find("dev.fight");
        // Coming back must clear both the test flag and the saved scene, or the menu would treat
        // the test battle as a run to resume.
        Assert.False(Assets.Monsters.TestBattle.isTestMode || CurrentScene.Exists);
    }

    [Theory]
    [InlineData(4, 12)]
    [InlineData(0, 0)]
    public void TheCheatFillsTheDeckAtItsTenthClick(int offered, int expected)
    {
        var deck = Assets.Piles.Deck;
        // The slice decides how many different cards the cheat has to give: 4 offered must end as
        // 12 in the deck, and an empty offer must end as 0 without failing.
        var cheat = new CheatButton { basePile = deck, cards = StartingDecks.FirstRun[..offered] };
        _game.Open(() => [.. Stage.Standard(), Canvases.Screen("Test", Buttons.Icon("Star").With(cheat))]);

        Click("Star", times: 9);
        Assert.Empty(deck.cards);
        Click("Star");

        Assert.Equal(expected, deck.cards.Count);
    }

    [Fact]
    public void SparringLeavesTheRunAlone()
    {
        _game.Open(AnimationTestScene.Name);
        // Both health variables are taken before the clicks and read again later, so the values
        // compared below are live ones.
        var health = _game.Surveyor().Get<EntityVariableProvider>().Health;
        var monster = _game.Monster().Get<EntityVariableProvider>().Health;

        Click("dev.heavyAttack", "dev.hurt");
        // The blow lands some time after the click, hence the wait for the monster to lose 20
        // before the player's loss of 10 is checked.
        _game.WaitUntil(() => monster.Value == monster.maxLevel - 20);
        Assert.Equal(health.maxLevel - 10, health.Value);
        Click("dev.fullHealth");
        Assert.Equal(health.maxLevel, health.Value);

        Click("dev.think", "dev.act");
        _game.RunFor(4);
        Click("Back");
        _game.WaitForScene(SceneNames.MainMenu);
        // The sparring took its health from the scene's own fighters, so the run's health must
        // still be full.
        Assert.Equal(Assets.Run.Health.maxLevel, Assets.Run.Health.Value);
    }

    [Fact]
    public void AFlickBringsTheNextPageToTheMiddle()
    {
        _game.Open(AnimationTestScene.Name).Click("dev.probes");
        _game.RunFor(1);
        // The resting place of Page 2 is measured before the drag and serves as the target: a drag
        // of 260 to the right has to bring Page 1 to that same X.
        var middle = ScreenReader.BoundsOf(_game.Find("Page 2")).Center;

        _game.Input.Drag(middle, middle + new Vector2(260, 0));
        _game.RunFor(1);

        Assert.Equal(middle.X, ScreenReader.BoundsOf(_game.Find("Page 1")).Center.X, tolerance: 1);
    }

    [Fact]
    public void TheCentringProbeLogsWhereItStoodAndWhereItNowStands()
    {
        _game.Open(AnimationTestScene.Name);
        List<string> lines = [];
        // Listening starts only once the scene is open, so messages logged while it opens are not
        // collected.
        Log.MessageLogged += (message, _, _) => lines.Add(message);
        _game.Click("dev.probes");
        _game.RunFor(1);

        var probe = _game.Find("Centred");
        var (position, local) = (probe.Transform.Position, probe.Transform.LocalPosition);
        // Assert.Collection wants exactly four lines in this order. The filter looks at the first
        // word alone, since other messages may be logged in the same second.
        Assert.Collection(
            lines.Where(line => line.Split(' ')[0] is "OLD" or "NEW"),
            line => Assert.Matches("^OLD position: <[^<>]+>$", line),
            line => Assert.Matches("^OLD localPosition<[^<>]+>$", line),
            line => Assert.Equal($"NEW position: {position}", line),
            line => Assert.Equal($"NEW localPosition{local}", line));
        // In a 1280 by 720 window the centre is (640, 360), and the probe may miss it by one pixel
        // at most.
        var middle = probe.FindInParents<Canvas>()!.WorldToScreen(position);
        Assert.InRange(Vector2.Distance(middle, new Vector2(640, 360)), 0, 1);
    }

    [Fact]
    public void ThePictureToolsWriteIntoTheDataFolder()
    {
        var card = Assets.Cards["PickSwing"];
        _game.Open(AnimationTestScene.Name).Click("dev.screenshot");
        // Two clicks must write nothing, and only the third creates the Graphics folder.
        Click("dev.cardPictures", times: 2);
        Assert.False(Directory.Exists(Path.Combine(Host.DataFolder, "Graphics")));
        Click("dev.cardPictures");

        // The screenshot has to be 1920 wide although this window is 1280. For the card picture,
        // one pixel with some opacity on the middle row is enough to show that it is not blank.
        var picture = Read($"Graphics/EntireCardBackgrounds/{card.Name}.png");
        Assert.Equal(1920, Read("Screenshot.png").Width);
        Assert.Contains(Enumerable.Range(0, picture.Width), x => picture.GetPixel(x, picture.Height / 2).A > 0);

        static Texture Read(string name) => Texture.DecodePng(File.ReadAllBytes(Path.Combine(Host.DataFolder, name)))!;
    }

    [Fact]
    public void APretendRideRecordsAWorkoutAndIsNotOfferedInBikeMode()
    {
        _game.Open(AnimationTestScene.Name).Click("dev.ride");
        _game.RunFor(30);

        // The lower bound of 25 leaves room for the ride to get going within the 30 seconds run,
        // and 31 allows a little overrun.
        Assert.InRange(Assets.Bike.RideSeconds.Value, 25, 31);
        Assert.InRange(Assets.Bike.RideCalories.Value, 0.1f, 7);
        Assert.Equal(1, Assets.Bike.Multiplier.Value);

        // Bike mode is switched on before the scene is opened again, so the check covers what a
        // newly opened scene offers.
        Assets.Settings.BikeMode.Value = true;
        Assert.False(_game.Open(AnimationTestScene.Name).IsVisible("dev.ride"));
    }

    private void Click(params string[] names) => Array.ForEach(names, _game.Click);

    private void Click(string name, int times) => Click([.. Enumerable.Repeat(name, times)]);
}
