/*
 * Drives the game between its scenes and checks that a run is started, saved, resumed and ended
 * without loss or mixture. Most tests open RunControls, a bare screen of buttons that stands in
 * for the main menu, press one, and wait for the scene it leads to. They then compare the state in
 * Assets and the name in CurrentScene, which is what a resume goes by, often after a restart or a
 * crash. Tests that provoke errors first switch FailsOnError off.
 */
using Tessivan.Content;
using Tessivan.Content.Cards;
using Tessivan.Content.Scenes.Flow;
using Tessivan.Content.Scenes.Shop;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Game.CardManagement;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Run.Progress;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Run;

public sealed class SceneFlowTests : IDisposable
{
    private readonly GameDriver _game = new(1280, 720);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARunStartClearsTheLastRunAndKeepsTheCareer()
    {
        OpenRunControls();
        Assets.Run.Gold.Value = 99;
        Assets.Career.LifetimeScore.Value = 500;
        // Rubble and the 99 gold are leftovers of the last run, and would show in the deck and
        // gold compared below if the start did not clear them.
        Assets.Piles.Deck.AddCard(new Card(Assets.Curses.Rubble));
        Assets.Career.SelectedAdventure.Value = 4;
        _game.Click("Adventure");
        // Crashing on arrival shows that the start had already put the new run on disk.
        _game.ArriveIn(SceneNames.Map).Restart(crash: true);

        Assert.Equal(SceneNames.Map, CurrentScene.Read());
        Assert.Equal(StartingDecks.Adventure(4), Assets.Piles.Deck.cards.Select(card => card.cardSo));
        Assert.All(StartingDecks.Adventure(4), card => Assert.Contains(card, Assets.Cards.Unlocked.items));
        Assert.Equal(0, Assets.Run.Gold.Value);
        // The lifetime score is kept and also noted as the score at the run's start.
        Assert.Equal((500, 500), (Assets.Career.LifetimeScore.Value, Assets.Career.ScoreAtRunStart.Value));
        Assert.NotEmpty(Assets.Run.Record.chambers);
    }

    [Fact]
    public void TheDailyDeckFollowsTheDateAlone()
    {
        OpenRunControls();
        _game.Click("Daily");
        _game.ArriveIn(SceneNames.Map);
        var deck = Assets.Piles.Deck.ToString();
        // Opens the controls again in the same game, so the second deck is drawn after the first
        // has used whatever randomness it needed.
        OpenRunControls();
        _game.Click("Daily");
        _game.ArriveIn(SceneNames.Map);

        Assert.Equal(deck, Assets.Piles.Deck.ToString());
        Assert.Equal(StartingDecks.DailySize, Assets.Piles.Deck.cards.Count);
    }

    [Fact]
    public void AKillAtAnyFrameOfARunStartLeavesTheOldRunOrTheNew()
    {
        HashSet<string> outcomes = [];
        // Crashes after 0, 6, 12 and so on up to 84 frames, with a new game for each of the 15
        // tries.
        for (var frames = 0; frames < 90; frames += 6)
        {
            using var game = new GameDriver(1280, 720);
            game.Open(RunControls);
            Assets.Run.Gold.Value = 99;
            Assets.Piles.Deck.AddCard(new Card(Assets.Curses.Rubble));
            CurrentScene.Write(SceneNames.Shop);
            // The old run must be on disk before the click, or a crash at 0 frames could not bring
            // it back.
            game.Game.Host.SetPaused(true);
            game.Click("Adventure");
            game.Step(frames);
            game.Game.Restart(crash: true);
            outcomes.Add(
                $"{CurrentScene.Read()} {Assets.Run.Gold} {Assets.Piles.Deck.cards.Count} "
                + Assets.Run.Record.chambers.Any());
        }

        // The old run is the shop with 99 gold, one card and no chambers; the new one is the map
        // with no gold, ten cards and some chambers. A mixture of the two would appear as a third
        // outcome, and both must occur for the test to pass.
        Assert.Equal(["ShopScene 99 1 False", "MapScene 0 10 True"], outcomes);
    }

    [Fact]
    public void ARepeatedPressSpendsOneShopVisitAndRecordsOneChamber()
    {
        var record = Assets.Run.Record;
        var visits = record.shopVisitsRemaining;
        _game.OpenMap(moves: 2).Click("map.trader");
        PressThrice("map.enterShop");
        _game.ArriveIn(SceneNames.Shop);
        PressThrice("shop.leave");
        _game.ArriveIn(SceneNames.Map);

        // Two moves to get here and one for the shop make 3; a press counted twice would give more
        // moves or fewer visits left.
        Assert.Equal((visits - 1, 3), (record.shopVisitsRemaining, record.latestMove));
        Assert.Equal(ChamberChoice.Shop, Assert.Single(record.chamberChoices).chamberChoice);
        Assert.Equal(SceneNames.Map, CurrentScene.Read());
    }

    [Fact]
    public void ASceneMayPassThePlayerOnAsItStarts()
    {
        OpenRunControls();
        // This scene asks for the main menu as soon as it starts, so a second load is requested
        // while the first is still finishing.
        Host.Scenes.Register("Passage", () =>
            [new SceneObject("Onward").With(new LoadMainMenu { loadLevelEvent = Assets.Flow.LoadLevel })]);
        // The menu's name is pointed at the plain controls, and this must be done before the load
        // is raised.
        Host.Scenes.Register(SceneNames.MainMenu, RunControls);
        Assets.Flow.LoadLevel.Raise("Passage", SaveFileAction.Save);
        _game.WaitUntil(() => !LevelLoader.Instance!.loadingScreen.IsActive);

        Assert.Equal(SceneNames.MainMenu, _game.Scene);
        // Saves must not remain held once the two overlapping loads are over.
        Assert.False(Host.Saves.IsHeld);
    }

    [Fact]
    public void ASceneThatCannotBeBuiltLeavesTheOldOneUsable()
    {
        OpenRunControls();
        // The failed load is expected to report an error, which would otherwise fail the test; the
        // last assertion checks that it was the only one.
        _game.Game.FailsOnError = false;
        Assets.Flow.LoadLevel.Raise("Nowhere", SaveFileAction.Save);
        _game.Click("Adventure");
        _game.ArriveIn(SceneNames.Map);

        Assert.Contains("Nowhere", Assert.Single(_game.Game.TakeErrors()).ToString());
    }

    [Theory]
    [InlineData(SceneNames.Map, false)]
    [InlineData(SceneNames.Shop, false)]
    [InlineData(SceneNames.Battle, false)]
    [InlineData(SceneNames.Battle, true)]
    public void ARunResumesWhereItWasLeft(string scene, bool throughTheMenu)
    {
        _game.OpenMap(moves: 2);
        var exit = Exits.ToScene(scene);
        exit.LoadScene();
        // In the map case the game is already in the scene it is bound for, so a step passes
        // before ArriveIn looks.
        _game.Step();
        _game.ArriveIn(scene).RunFor(3);
        // Changed after the arrival, so it is not enough for the game to have saved on entering
        // the scene.
        Assets.Run.Gold.Value = 77;
        var before = State();
        if (throughTheMenu)
        {
            _game.Click("Top Bar/Menu");
            _game.Click("saveAndLeave");
            _game.WaitForScene(SceneNames.MainMenu);
            _game.RunFor(1);
        }
        else
        {
            _game.Game.Restart();
            // The host has been restarted on its own here, so the game has to be installed in it
            // again before a scene can be opened.
            TessivanGame.Install(_game.Game.Host);
        }

        OpenRunControls();
        _game.Click("Resume");
        _game.ArriveIn(scene).RunFor(3);

        Assert.Equal(before, State());

        // Includes both the hand and the draw pile, so a resume that dealt the cards anew would be
        // noticed.
        static string State() =>
            $"{Assets.Run.Gold} {Assets.Run.Health.Value} {Assets.Run.Record.latestMove} "
            + $"{Assets.Piles.Hand} {Assets.Piles.Draw}";
    }

    /// <summary>
    /// The rows cover a scene that does not exist, a value of the wrong type, a move beyond the
    /// chambers there are, and lists that are not lists.
    /// </summary>
    [Theory]
    [InlineData("CurrentScene", "", "\"Nowhere\"")]
    [InlineData("CurrentScene", "", "7")]
    [InlineData("progressTracker_latestMove", "", "40")]
    [InlineData("progressTracker_chambers", "progressTracker", "\"garbage\"")]
    [InlineData("_baseDeck_contents", "", "\"garbage\"")]
    public void AnUnreadableRunEndsWithAMessageAndKeepsTheCareer(string key, string file, string json)
    {
        _game.OpenMap(moves: 2);
        Assets.Career.LifetimeScore.Value = 500;
        CurrentScene.Write(SceneNames.Map);
        // Restarting comes before the bad value is written, so that nothing saved on the way out
        // can replace it and nothing loaded earlier can hide it.
        _game.Game.Restart();
        TessivanGame.Install(_game.Game.Host);
        _game.Game.FailsOnError = false;
        Host.Saves.Save(key, System.Text.Json.JsonElement.Parse(json), file);
        OpenRunControls();
        _game.Click("Resume");
        _game.WaitUntil(() => _game.Shows("could not be read"));

        // The broken run is dropped, not kept for another try, so its scene entry and the button
        // to resume it are both gone.
        Assert.False(CurrentScene.Exists || _game.IsVisible("Resume"));
        Assert.Equal(500, Assets.Career.LifetimeScore.Value);
        // Takes away the expected errors before errors count again, so that the new run below has
        // to start without one.
        _game.Game.TakeErrors();
        _game.Game.FailsOnError = true;
        _game.Click("Adventure");
        _game.ArriveIn(SceneNames.Map);
    }

    [Theory]
    [InlineData(SceneNames.Battle)]
    [InlineData(SceneNames.Map)]
    public void ARunWithNoMonstersToFightOrNoWayOnIsNotResumed(string scene)
    {
        _game.OpenMap(moves: 2);
        OpenRunControls();
        Assets.Run.EnemyLevel.Value = 7;
        // Both cases get both troubles, and the scene decides which one matters: a battle finds no
        // monsters at level 7, and the map has no chamber open to go to.
        Assets.Run.Record.chambers.ForEach(chamber => chamber.isAvailable = false);
        CurrentScene.Write(scene);
        _game.Click("Resume");
        _game.WaitUntil(() => _game.Shows("could not be read"));

        Assert.False(CurrentScene.Exists);
    }

    [Fact]
    public void AFirstRunCanBeSavedAndResumedInItsFirstBattle()
    {
        OpenRunControls();
        // Called from code because RunControls has no button for a first run.
        RunStarts.FirstRun().StartFirstRun();
        _game.ArriveIn(SceneNames.Battle).Click("Top Bar/Menu");
        _game.Click("saveAndLeave");
        _game.ArriveIn(SceneNames.MainMenu);
        OpenRunControls();
        _game.Click("Resume");

        Assert.Equal(SceneNames.Battle, _game.ArriveIn(SceneNames.Battle).Scene);
    }

    [Fact]
    public void AFirstRunLeftInItsFirstBattleIsResumedThere()
    {
        OpenRunControls();
        RunStarts.FirstRun().StartFirstRun();
        _game.ArriveIn(SceneNames.Battle).WaitForHand();

        _game.Restart().ArriveIn(SceneNames.MainMenu);

        // Reaching the main menu must not overwrite the scene that the run will resume in.
        Assert.Equal(SceneNames.Battle, CurrentScene.Read());
    }

    [Theory]
    [InlineData("Daily", SceneNames.Map, false)]
    [InlineData("Daily", SceneNames.Map, true)]
    [InlineData("Custom", SceneNames.BuyStartingCards, false)]
    [InlineData("Custom", SceneNames.BuyStartingCards, true)]
    public void ADailyOrCustomRunIsResumedInItsFirstScene(string kind, string scene, bool crash)
    {
        OpenRunControls();
        _game.Click(kind);
        _game.ArriveIn(scene);
        var started = State();
        // Runs for custom runs alone. A daily run buys nothing, so its two states are the same
        // whether or not it crashes.
        for (var bought = 0; kind == "Custom" && bought < StartingCardsScene.DeckSize; bought++)
        {
            _game.Click("Offer");
            _game.Click("confirm.buy");
        }

        var left = State();
        _game.Restart(crash).ArriveIn(SceneNames.MainMenu).Click("resumeRun");
        _game.ArriveIn(scene);

        // A crash comes back to the last durable save, which the run start made.
        Assert.Equal(crash ? started : left, State());
        // This control appears once the deck is full. After a crash the purchases are gone, so it
        // must be hidden again.
        Assert.Equal(kind == "Custom" && !crash, _game.IsVisible("startingCards.setOut"));

        static string State() => $"{Assets.Run.Gold} {Assets.Piles.Deck}";
    }

    [Fact]
    public void AbandoningOnTheMapEndsTheRun()
    {
        _game.OpenMap();
        // Marks the run as under way; without it the final check could pass although abandoning
        // had cleared nothing.
        CurrentScene.Write(SceneNames.Map);
        Array.ForEach(["Top Bar/Menu", "Exits/abandonRun", "abandon"], _game.Click);
        _game.WaitForScene(SceneNames.MainMenu);

        Assert.False(CurrentScene.Exists);
    }

    /// <summary>
    /// The least gold is 10, so 9 is refused. One chamber since the last shop is too few, two are
    /// enough, and a run that has not yet seen a shop need not wait.
    /// </summary>
    [Theory]
    [InlineData(9, "", "You need at least 10 gold to shop!")]
    [InlineData(10, "Shop Normal", "You can only visit the shop every 3 chambers")]
    [InlineData(10, "Shop Normal Normal", "")]
    [InlineData(10, "Normal", "")]
    public void TheShopEntryByNameWantsGoldAndTwoChambersBetweenVisits(int gold, string choices, string refusal)
    {
        foreach (var choice in choices.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Assets.Run.Record.AddChoice(new(Enum.Parse<ChamberChoice>(choice)));
        }

        var entry = Exits.ToScene(SceneNames.Shop);
        entry.minMoneyToShop = 10;

        // Tuple elements are evaluated from left to right, so the check has run before its message
        // is read. An accepted visit must leave the message empty.
        Assert.Equal(
            (refusal == "", refusal), (entry.IsEligibleToShop(Assets.Run.Record, gold), NotificationEvent.message));
    }

    /// <summary>
    /// Builds new objects at each call, so it can be opened repeatedly and registered under a scene
    /// name. The tests click the buttons by the names given here.
    /// </summary>
    private static SceneObject[] RunControls() =>
    [
        .. SceneBasics.Build(),
        Canvases.Screen("Controls", new SceneObject("Buttons").Stretch().Column(20).WithChildren(
            Buttons.Plain(null).Named("Resume").ResumingRun(),
            Buttons.Plain(null).Named("Adventure").StartingAdventure(),
            Buttons.Plain(null).Named("Daily").StartingDailyRun(),
            Buttons.Plain(null).Named("Custom").StartingCustomRun())),
    ];

    private void OpenRunControls() => _game.Open(RunControls);

    // From code, since the loading screen would stop a second press by pointer before the control's own guard did.
    private void PressThrice(string name)
    {
        _game.WaitUntil(() => _game.CanClick(name));
        // Looked up once, so later presses reach the same button even when the first has begun to
        // change the scene.
        var button = _game.Find(name).Get<Button>();
        for (var i = 0; i < 3; i++)
        {
            button.Click();
            _game.Step();
        }
    }
}
