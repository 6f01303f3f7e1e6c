/*
 * Plays a battle to its end and checks what follows: the gold, card and power-up rewards, the next
 * battle, the return to the map or the main menu, and the loss of an abandoned run. A typical test
 * opens a chamber, wins it and clicks through the panels, then compares the static Assets with the
 * amounts due. The crash tests restart the game partway and require that rewards are neither lost
 * nor paid twice. OpenPanel and Describe take the snapshot compared across a crash, and
 * RecordingServices keeps the reports sent online.
 */
using Tessivan.Content;
using Tessivan.Content.Cards;
using Tessivan.Content.Scenes.Flow;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.UI.Controls;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Run.Progress;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Run;

public sealed class BattleEndTests : IDisposable
{
    private readonly RecordingServices _online = new();
    private readonly GameDriver _game;

    public BattleEndTests() => _game = new(1280, 720, options => options with { Online = _online });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnEliteWinPaysGoldACardAndAPowerUpOnceEach()
    {
        var (rewards, run) = (Assets.Rewards, Assets.Run);
        _game.OpenChamber(enemyLevel: 1).WinBattle();
        // A level 1 chamber pays the base plus one level's share. The second click must add
        // nothing, in the run or in the lifetime score.
        var gold = rewards.BaseGold.Value + rewards.GoldPerEnemyLevel.Value;
        ClickTwice("claimGold");
        Assert.Equal((gold, gold), (run.Gold.Value, Assets.Career.LifetimeScore.Value));

        _game.Click("Reward 1");
        _game.Click("confirm.take");
        ClickTwice("Power-ups/Power-up");
        _game.ArriveIn(SceneNames.Map);

        Assert.Equal(StartingDecks.FirstRun.Count + 1, Assets.Piles.Deck.cards.Count);
        Assert.Single(Assets.PowerUps.Taken.items);
        Assert.Equal(ChamberChoice.Elite, Assert.Single(run.Record.chamberChoices).chamberChoice);
        // The whole list is compared, so a second report caused by the double click on the
        // power-up would fail here.
        Assert.Equal(
            [
                "BattleEnd: healthStart timeStart chamber deck money enemyLevel healthEnd timeEnd",
                "rewardsPicked: chamber deck cardChoices choice1",
            ],
            _online.Events);
    }

    [Fact]
    public void TheBattleAfterAWonOneStartsAfresh()
    {
        _game.OpenChamber().WinBattle().Click("claimGold");
        _game.Click("skipCard");
        _game.ArriveIn(SceneNames.Map);
        Exits.ToScene(SceneNames.Battle).LoadScene();
        _game.ArriveIn(SceneNames.Battle).RunFor(3);

        // The battle state and the panel flags are held in the static Assets, not in the scene, so
        // values left over from the won battle would show up here.
        Assert.Equal(StateNames.PlayerTurn, Assets.Battle.CurrentState.Value);
        Assert.False(Assets.Rewards.WinPanel.Value || _game.IsVisible("skipCard"));
    }

    [Fact]
    public void GoldTakenInsteadOfACardCountsAsGoldWonOnTheWay()
    {
        _game.OpenChamber().WinBattle().Click("claimGold");
        var claimed = Assets.Run.Gold.Value;
        _game.Click("skipCard");
        _game.ArriveIn(SceneNames.Map);

        // Skipping the card pays 10, added to the run's gold and the lifetime score alike.
        Assert.Equal((claimed + 10, claimed + 10), (Assets.Run.Gold.Value, Assets.Career.LifetimeScore.Value));
    }

    [Fact]
    public void ADoubleClickOnTheGoldDoesNotPassOverTheCard()
    {
        _game.OpenChamber().WinBattle().Click("claimGold");
        // The pointer clicks the skip button's position rather than the button by name, as the
        // second half of a double click would land. The card offer must survive it.
        _game.Input.Click(ScreenReader.BoundsOf(_game.Find("skipCard")).Center);
        _game.RunFor(2);

        Assert.True(_game.CanClick("Reward 1"));
    }

    [Fact]
    public void TheKeysAloneLeadThroughTheRewards()
    {
        _game.OpenChamber().WinBattle();
        // An arrow press chooses something when nothing is selected, and Enter takes it. The limit
        // of 12 presses turns a lost selection into a failed assertion instead of an endless loop.
        for (var presses = 0; presses < 12 && _game.Scene == SceneNames.Battle; presses++)
        {
            _game.RunFor(1);
            _game.Input.Press(Host.Events.Selected is null ? Key.DownArrow : Key.Enter);
        }

        Assert.Equal(SceneNames.Map, _game.Scene);
    }

    [Fact]
    public void ARewardPanelOpenedByKeysHasAChoiceChosenAndKeepsTheKeys()
    {
        _game.OpenChamber().WinBattle().RunFor(1);
        _game.Input.Press(Key.Enter);
        _game.RunFor(1.5f);
        var panel = _game.Find("Card Reward Panel");

        Assert.True(Host.Events.Selected?.IsBelow(panel), $"On arrival: {Host.Events.Selected}");
        // Up is pressed twice at a time to push against the panel's edge, where the selection
        // could slip to a control outside it.
        foreach (var key in new[] { Key.UpArrow, Key.UpArrow, Key.RightArrow, Key.UpArrow, Key.UpArrow })
        {
            _game.Input.Press(key);
            _game.RunFor(0.3f);
            Assert.True(Host.Events.Selected?.IsBelow(panel), $"After {key}: {Host.Events.Selected}");
        }
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("claimGold", 1)]
    [InlineData("claimGold,Reward 1,confirm.take", 1)]
    [InlineData("claimGold,skipCard", 1)]
    [InlineData("claimGold,skipCard", 2)]
    public void ACrashOnARewardPanelResumesOnThatPanelWithTheSameOffers(string clicks, int enemyLevel)
    {
        _game.OpenChamber(enemyLevel);
        // Only level 2 marks the chamber as a boss. Health of 31 and no shop visits are set next,
        // so that a boss's healing and visits stand out from a chamber that brings neither.
        var isBoss = Assets.Run.Record.GetLatestChamber().isBoss = enemyLevel == 2;
        (Assets.Run.Health.Value, Assets.Run.Record.shopVisitsRemaining) = (31, 0);
        _game.WinBattle();
        var reward = Assets.Rewards.BaseGold.Value + (enemyLevel * Assets.Rewards.GoldPerEnemyLevel.Value);
        Array.ForEach(clicks.Split(',', StringSplitOptions.RemoveEmptyEntries), _game.Click);
        // Time passes before the snapshot so that the panel opened by the last click is the one
        // described.
        _game.RunFor(3);
        var left = Describe();
        _game.Restart(crash: true).ArriveIn(SceneNames.MainMenu).Click("resumeRun");
        _game.ArriveIn(SceneNames.Battle).WaitUntil(() => OpenPanel() == left.panel);
        _game.RunFor(1);

        Assert.Equal(left, Describe());
        var tookCard = clicks.Contains("confirm.take");
        // Takes whatever is still on offer. A reward claimed before the crash should have no
        // visible button and is passed over, so the totals below show whether it was kept, lost or
        // paid again.
        foreach (var button in new[] { "claimGold", "skipCard", "Power-ups/Power-up" })
        {
            if (_game.IsVisible(button))
            {
                _game.Click(button);
                _game.RunFor(1);
            }
        }

        _game.ArriveIn(SceneNames.Map);
        Assert.Equal(reward + (tookCard ? 0 : 10), Assets.Run.Gold.Value);
        Assert.Equal(StartingDecks.FirstRun.Count + (tookCard ? 1 : 0), Assets.Piles.Deck.cards.Count);
        var run = Assets.Run;
        Assert.Equal((1, 1), (Assets.PowerUps.Taken.items.Count, run.Record.chamberChoices.Count));

        // A boss that ends a floor heals and brings the trader's visits as the run goes on to the map.
        Assert.Equal(
            isBoss ? (run.Health.maxLevel, run.Record.ShopVisitsPerFloor) : (31, 0),
            (run.Health.Value, run.Record.shopVisitsRemaining));
        Assert.Single(_online.Events, report => report.StartsWith("BattleEnd:", StringComparison.Ordinal));

        Exits.ToScene(SceneNames.Battle).LoadScene();
        _game.ArriveIn(SceneNames.Battle).RunFor(3);
        Assert.Equal(StateNames.PlayerTurn, Assets.Battle.CurrentState.Value);
    }

    [Theory]
    [InlineData("skipCard")]
    [InlineData("Reward 1,confirm.take")]
    public void ARunResumedOnThePowerUpsReportsTheCardOfferAsItWasLeft(string clicks)
    {
        _game.OpenChamber(enemyLevel: 1).WinBattle().Click("claimGold");
        Array.ForEach(clicks.Split(','), _game.Click);
        _game.WaitUntil(() => _game.CanClick("Power-ups/Power-up"));
        _game.Restart(crash: true).ArriveIn(SceneNames.MainMenu).Click("resumeRun");
        _game.ArriveIn(SceneNames.Battle).Click("Power-ups/Power-up");
        _game.ArriveIn(SceneNames.Map);

        Assert.Equal("rewardsPicked: chamber deck cardChoices choice1", _online.Events[^1]);
    }

    [Fact]
    public void TheLastBossEndsTheRunAndPaysForEveryChamber()
    {
        var rewards = Assets.Rewards;
        (rewards.BaseGold.Value, rewards.GoldPerEnemyLevel.Value, rewards.GoldPerFloor.Value) = (5, 20, 0);
        _game.OpenChamber(enemyLevel: 2, isLast: true).WinBattle().Click("Final Win Panel/claimAndLeave");
        _game.WaitForScene(SceneNames.MainMenu);
        var chambers = Assets.Run.Record.latestMove;
        var elites = Assets.Run.Record.chambers.Count(chamber => chamber.StateSo == Assets.Run.CompletedElite);
        _game.Game.Restart(crash: true);

        Assert.False(CurrentScene.Exists);
        Assert.Equal(2, Assets.Career.HighestAdventure.Value);
        // The fee is half the gold of the whole run: with 10 chambers and 2 elites it is (50 + 40
        // + 40) / 2 = 65, where the last 40 is the level 2 boss at 20 a level. Integer division
        // drops an odd half.
        Assert.Equal(((5 * chambers) + (20 * elites) + 40) / 2, Assets.Career.LifetimeScore.Value);
        Assert.Equal(StartingDecks.FirstRun.Distinct().Count(), Assets.Career.CompletedCards.items.Count);
    }

    [Fact]
    public void TheAchievementsOfTheAdventureAndTheBossWonShowBeforeTheSurveyIsComplete()
    {
        _game.OpenChamber(enemyLevel: 2, isLast: true);
        Host.Scenes.FindAll<Enemy>().ForEach(monster => monster.Get<Health>().TakeDamage(9999, ignoreArmor: true, null));
        var queue = Assets.Achievements.Queue;
        // Waits for whichever comes first. If the final panel opened before the queue filled, the
        // assertions fail rather than the wait.
        _game.WaitUntil(() => queue.items.Count > 0 || Assets.Rewards.FinalWinPanel.Value);

        Assert.Contains(queue.items, achievement => achievement.Name.Contains("Adventures", StringComparison.Ordinal));
        Assert.Contains(queue.items, achievement => achievement.Name.Contains("Bosses", StringComparison.Ordinal));
        Assert.False(Assets.Rewards.FinalWinPanel.Value);
    }

    [Fact]
    public void TheRunsFeeIsScoredAsTheLastBossFallsAndOnceThroughCrashesAtThePopupAndThePanel()
    {
        var (rewards, career) = (Assets.Rewards, Assets.Career);
        (rewards.BaseGold.Value, rewards.GoldPerEnemyLevel.Value, rewards.GoldPerFloor.Value) = (5, 20, 0);
        _game.OpenChamber(enemyLevel: 2, isLast: true);
        var chambers = Assets.Run.Record.latestMove;
        var elites = Assets.Run.Record.chambers.Count(chamber => chamber.StateSo == Assets.Run.CompletedElite);
        var fee = ((5 * chambers) + (20 * elites) + 40) / 2;
        // The score starts one fee short of 500: a fee of 65 starts it at 435. The achievement
        // queued at the popup then shows that the fee was already scored, and a second payment
        // would lift the score above 500. Equal starting and current scores leave nothing gained
        // on the way, hence the 0 g.
        career.LifetimeScore.Value = career.ScoreAtRunStart.Value = 500 - fee;
        Host.Scenes.FindAll<Enemy>().ForEach(monster => monster.Get<Health>().TakeDamage(9999, ignoreArmor: true, null));
        _game.Find("Award");
        Assert.Contains(Assets.Achievements.Queue.items, achievement => achievement.Name.Contains("GoldHoard"));

        // Quit at the popup, the battle is won again as it resumes, but the run ends once.
        _game.Restart().ArriveIn(SceneNames.MainMenu).Click("resumeRun");
        _game.AwaitOutcome().Find("Final Win Panel");
        Assert.Equal((500, 1), (career.LifetimeScore.Value, Assets.Counters.BossesSlain.Value));
        Assert.Equal($"+{fee}", _game.TextOf("Final Win Panel/surveyFee/Value"));
        Assert.Equal("0 g", _game.TextOf("Final Win Panel/goldGained/Value"));

        // After a crash on the final panel the run must be gone, or it could be resumed and paid
        // again.
        _game.Restart(crash: true);
        Assert.False(CurrentScene.Exists);
        Assert.Equal(500, career.LifetimeScore.Value);
    }

    [Fact]
    public void AbandoningABattleLosesTheRun()
    {
        _game.OpenChamber();
        Array.ForEach(["Top Bar/Menu", "Exits/abandonRun", "abandon"], _game.Click);
        _game.AwaitOutcome().Click("Lose Panel/claimAndLeave");
        _game.WaitForScene(SceneNames.MainMenu);

        Assert.False(CurrentScene.Exists);
    }

    [Theory]
    [InlineData(false, 80, 3)]
    [InlineData(true, 10, 0)]
    public void OnlyABossThatEndsAFloorHealsAndBringsShopVisits(bool isPenultimate, float health, int visits)
    {
        var run = Assets.Run;
        // No battle is needed, since the exit to the map does the healing when clicked. A
        // penultimate boss leaves health at 10 and visits at 0; the other restores 80 and brings
        // 3.
        run.Record.chambers.Add(new Chamber { isStart = true, isBoss = true, isPenultimateBoss = isPenultimate });
        (run.Health.Value, run.Record.shopVisitsRemaining) = (10, 0);
        Exits.ToMap().OnClick();

        Assert.Equal((health, visits), (run.Health.Value, run.Record.shopVisitsRemaining));
    }

    // The open panel and all that it shows, with what the run holds.
    private static string OpenPanel()
    {
        var rewards = Assets.Rewards;
        // Tested from the last panel to the first, so when several flags are set the furthest one
        // is named. Empty text means none of the three is open.
        return rewards.PowerUpPanel.Value ? "power-up"
            : rewards.CardPanel.Value ? "card"
            : rewards.WinPanel.Value ? "win"
            : "";
    }

    /// <summary>
    /// A tuple compares by value, so one assertion covers the panel, the gold, the deck, the health
    /// and the offers. With no panel open, the win panel's text is read.
    /// </summary>
    private (string panel, int gold, int deck, float health, string offers) Describe()
    {
        var panel = OpenPanel();
        var offers = panel switch
        {
            "card" => string.Join(", ", Enumerable.Range(1, 3).Select(Offered)),
            "power-up" => _game.TextOf("Power-ups"),
            _ => _game.TextOf("Win Panel"),
        };
        return (panel, Assets.Run.Gold.Value, Assets.Piles.Deck.cards.Count, Assets.Run.Health.Value, offers);

        string? Offered(int slot) => _game.Find($"Reward {slot}").Find<ICardData>()?.Card?.Name;
    }

    /// <summary>
    /// Clicks through the driver once, then calls the button directly, so the second press arrives
    /// even if the first has closed or covered it. The button is fetched beforehand, as it may no
    /// longer be found by name afterwards.
    /// </summary>
    private void ClickTwice(string name)
    {
        _game.WaitUntil(() => _game.CanClick(name));
        var button = _game.Find(name).Get<Button>();
        _game.Click(name);
        button.Click();
    }
}
