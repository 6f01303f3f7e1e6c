/*
 * Builds what answers the end of a battle: an object of listeners, a canvas of end panels and the
 * menu that confirms a card. The listeners on the battle's end count a finished run, collect
 * achievements, and route to the rewards by flags in Assets.Rewards. The panels follow those
 * flags: the win flags go through a chooser, the card flag closes the win panel, and the power-up
 * flag closes the card panel. The flags outlive the scene, so they are reset when the listeners
 * are enabled.
 */
using Tessivan.Content.Scenes.Flow;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Menus;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Achievements;
using Tessivan.Game.Run.Analytics;
using Tessivan.Game.Run.Rewards;
using Tessivan.Game.Run.SceneMovement.Controls;

namespace Tessivan.Content.Scenes.Battle.Ending;

/// <summary>What follows a battle: the routing, the gold, and the panels that lead back to the map.</summary>
public static class BattleEnd
{
    private const int Order = DrawOrder.Screen + 400;

    public static SceneObject[] Build()
    {
        var rewards = Assets.Rewards;
        var analytics = SceneBasics.Analytics();
        // The offers report through the same sender that reports the battle's end, and it is
        // attached to the routing object below.
        var offers = new RewardOffers(analytics);
        var (win, finalWin, lose, test) =
            (OutcomePanels.Win(), OutcomePanels.FinalWin(), OutcomePanels.Lose(), OutcomePanels.TestOver());
        // A won battle can lead to the win, final win or test panel, so both win flags call
        // LoadWin. This is why those three panels have no Revealing of their own below, unlike the
        // losing panel and the offers.
        var chooser = new LoadWinPanel
        {
            winPanel = win,
            finalWinPanel = finalWin,
            backToTestPanel = test,
            progressTracker = Assets.Run.Record,
            testBattleModeSO = Assets.Monsters.TestBattle,
        };
        var panels = Canvases.Bare("End Panels", Order)
            .Tagged(BlurCameraSwitcher.CanvasTag)
            .WithChildren(Canvases.SafeArea(
                win, finalWin, lose, test, offers.Cards, offers.PowerUps, AchievementPopup.Build()))
            .With(
                chooser,
                new BoolSOListener { boolSO = rewards.WinPanel, OnBoolTrue = chooser.LoadWin },
                new BoolSOListener { boolSO = rewards.FinalWinPanel, OnBoolTrue = chooser.LoadWin },
                new BoolSOListener { boolSO = rewards.CardPanel, OnBoolTrue = CloseWin },
                new BoolSOListener { boolSO = rewards.PowerUpPanel, OnBoolTrue = rewards.CardPanel.Close })
            .Revealing(lose, rewards.LosePanel)
            .Revealing(offers.Cards, rewards.CardPanel)
            .Revealing(offers.PowerUps, rewards.PowerUpPanel);
        // The sender and the recorded choices sit on the routing object because it is active from
        // the start, whereas the end sheets begin inactive.
        return [Routing().With(analytics, offers.Choices, ReportOf(analytics)), panels, offers.Confirm];

        // Lowering the flag doesn't hide the win panel, since no Revealing ties the two together,
        // so the panel is also switched off by hand. Otherwise it would stay up along with the
        // card offer.
        void CloseWin()
        {
            rewards.WinPanel.Close();
            win.SetActive(false);
        }
    }

    // A battle resumed on its reward panels ends again, but was reported when it first ended.
    private static GameEventListener ReportOf(AnalyticsSender analytics) => new()
    {
        Event = Assets.Battle.AnalyticsBattleEnd,
        Response = () =>
        {
            if (Assets.Rewards.Pending.Stage == RewardStage.None)
            {
                analytics.SendBattleEnd();
            }
        },
    };

    private static SceneObject Routing()
    {
        var (rewards, run, battle) = (Assets.Rewards, Assets.Run, Assets.Battle);
        // Both record objects start inactive and do their counting when activated, so building
        // them here counts nothing.
        var (won, lost) = (OutcomePanels.RunEndRecords(isWin: true), OutcomePanels.RunEndRecords(isWin: false));
        // The order of the listeners matters. The run's end is counted ahead of the
        // AchievementListener, so that achievements it completes join the queue, and the routing
        // that is given this queue comes after both. Gold is calculated through the CalculateGold
        // event that the routing shares with SetGoldReward.
        return new SceneObject("Battle End").WithChildren(won, lost).With(
            new OnEnableEvent { onEnable = ForgetLastBattle },
            new BattleEndListener { battleEnd = battle.End, onWin = battle.Leave.Raise, onLose = battle.Leave.Raise },
            new BattleEndListener
            {
                battleEnd = battle.End,
                onWin = () => CountRunEnd(won, run.Record.CheckIfAtLastBoss()),
                onLose = () => CountRunEnd(lost, isOver: true),
            },
            new AchievementListener
            {
                achievementsDB = Assets.Achievements.Database,
                recentlyCompletedAchievements = Assets.Achievements.Queue,
                battleEnd = battle.End,
                battleEndRequestTrackerUpdates = Assets.Achievements.RequestTrackerUpdates,
            },
            new BattleEndRouting
            {
                battleEnd = battle.End,
                isActiveWinPanel = rewards.WinPanel,
                isActiveLosePanel = rewards.LosePanel,
                isActiveFinalWinPanel = rewards.FinalWinPanel,
                recentlyCompletedAchievements = Assets.Achievements.Queue,
                gameOver = rewards.GameOver,
                calculateGoldReward = rewards.CalculateGold,
                progressTracker = run.Record,
                isActiveClaimCardPanel = rewards.CardPanel,
                isActivePowerUpPanel = rewards.PowerUpPanel,
                pendingRewards = rewards.Pending,
            },
            new SetGoldReward
            {
                calculateGoldReward = rewards.CalculateGold,
                progressTrackerSo = run.Record,
                enemyLevel = run.EnemyLevel,
                rewardGoldPerFloor = rewards.GoldPerFloor,
                rewardGoldPerEnemyLevel = rewards.GoldPerEnemyLevel,
                rewardGoldBaseReward = rewards.BaseGold,
                gameOverGoldMultiplier = rewards.GameOverGoldMultiplier,
                completedElite = run.CompletedElite,
                completedBoss = run.CompletedBoss,
                completedNormal = run.CompletedNormal,
                totalGoldReward = rewards.TotalGold,
                gameOver = rewards.GameOver,
            },
            new CompleteClaimGold
            {
                goldClaimed = rewards.GoldClaimed,
                loadLevelEvent = Assets.Flow.LoadLevel,
                gameOver = rewards.GameOver,
                isActiveClaimCardPanel = rewards.CardPanel,
                pendingRewards = rewards.Pending,
            });
    }

    // A battle left at an achievement's popup is ended once more when it is resumed, but its run's end counts once.
    private static void CountRunEnd(SceneObject records, bool isOver)
    {
        var counted = Assets.Counters.WinCounted;
        // A win before the last boss arrives with isOver false and counts nothing. A loss arrives
        // with true and counts once, so WinCounted guards lost runs as well as won ones.
        if (isOver && !counted.Value)
        {
            // Set before the records are activated, so an end raised again while they do their
            // work finds the run already counted.
            counted.Value = true;
            records.SetActive(true);
        }
    }

    /// <summary>
    /// Flags and queue are shared assets that keep their values between battles, so a leftover flag
    /// could open a panel as the new battle starts. WinCounted is left alone on purpose of the
    /// guard above: clearing it here would let a resumed battle count its run's end twice.
    /// </summary>
    private static void ForgetLastBattle()
    {
        var rewards = Assets.Rewards;
        BoolSO[] flags =
        [
            rewards.GameOver, rewards.WinPanel, rewards.FinalWinPanel, rewards.LosePanel, rewards.CardPanel,
            rewards.PowerUpPanel,
        ];
        Array.ForEach(flags, flag => flag.ResetValue());
        // Entries left here would be presented as if this battle had earned them.
        Assets.Achievements.Queue.items.Clear();
    }
}
