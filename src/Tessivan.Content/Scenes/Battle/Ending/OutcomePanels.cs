/*
 * Builds the panels for a won battle, a won or lost run and a finished test, and the records that
 * count a run's end. Lines and claim buttons share TotalGold, so a panel shows the amount its
 * button pays. Gold reaches the lifetime score by one of two ways: the claim button adds it after
 * an ordinary win, while RunEndRecords adds it at a run's end. The panels and records are built
 * inactive, and activating them sets their components to work.
 */
using Tessivan.Content.Achievements;
using Tessivan.Content.Art;
using Tessivan.Content.Scenes.Flow;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Audio;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Menus.Adventures;
using Tessivan.Game.Run.Rewards;
using Tessivan.Game.Run.SceneMovement;

namespace Tessivan.Content.Scenes.Battle.Ending;

/// <summary>The panels that tell how a battle ended, and pay its gold.</summary>
internal static class OutcomePanels
{
    /// <summary>
    /// Shared by a line and the box of its value, so that the two are equally high.
    /// </summary>
    private const float LineHeight = 112;

    public static SceneObject Win()
    {
        var (rewards, run) = (Assets.Rewards, Assets.Run);
        // Kept in a variable because BattleReward needs this very line as well as the column: not
        // every win brings a power-up.
        var powerUp = Line("rewardPowerUp", "Icons/Star");
        var lines = Lines(GoldLine("rewardGold"), Line("rewardCard", "Icons/Deck"), powerUp);
        // The run goes on after this panel and no record pays its gold into the score, so the
        // claim button is given the lifetime score and pays both score and purse.
        return new EndSheet
        {
            Name = "Win Panel",
            TitleKey = "battleWon",
            Emblem = "Lantern",
            Color = Palette.Teal,
            Size = new(1000, 820),
            Sound = Assets.Sounds.Win,
        }.Around(lines, ClaimButton("claimGold", Assets.Career.LifetimeScore)).With(new BattleReward
        {
            enemyLevel = run.EnemyLevel,
            moneyRewarded = rewards.TotalGold,
            progressTrackerSO = run.Record,
            rewardGoldPerFloor = rewards.GoldPerFloor,
            rewardGoldPerEnemyLevel = rewards.GoldPerEnemyLevel,
            rewardGoldBaseReward = rewards.BaseGold,
            powerUpRewardLine = powerUp,
        });
    }

    // What the win earns sits on an object of its own before the sheet, whose arrival saves it.
    public static SceneObject FinalWin()
    {
        var sheet = RunOver("Final Win Panel", "runWon", "Trophy", Palette.Amber.Darker(0.12f), Assets.Sounds.Win);
        // RunOver returns an inactive sheet. The outer object now does the hiding, so the sheet
        // itself must be active, or opening the panel would show nothing.
        sheet.SetActive(true);
        return new SceneObject("Run Won").Stretch().Inactive()
            .With(new RecordWin { completedCards = Assets.Career.CompletedCards, basePile = Assets.Piles.Deck })
            .WithChildren(sheet);
    }

    /// <summary>
    /// What a run's end counts, its fee in the score, and the next adventure it opens. They are counted as its last
    /// battle ends, before that battle's achievements are, so that the achievements they win are shown with the others.
    /// </summary>
    public static SceneObject RunEndRecords(bool isWin)
    {
        var (rewards, run) = (Assets.Rewards, Assets.Run);
        // Activating this object is what counts the run. RunEndScore gets the same floor, level,
        // base and multiplier assets as SetGoldReward at the battle's end. Keep the two sets
        // alike, or the score and the gold on the panel could drift apart.
        var records = new SceneObject(isWin ? "Run Won Records" : "Run Lost Records").Inactive()
            .With(Tracking.RunEnd(isWin))
            .With(new RunEndScore
            {
                enemyLevel = run.EnemyLevel,
                rewardGoldPerFloor = rewards.GoldPerFloor,
                rewardGoldPerEnemyLevel = rewards.GoldPerEnemyLevel,
                rewardGoldBaseReward = rewards.BaseGold,
                progressTrackerSo = run.Record,
                gameOverGoldMultiplier = rewards.GameOverGoldMultiplier,
                completedElite = run.CompletedElite,
                completedBoss = run.CompletedBoss,
                completedNormal = run.CompletedNormal,
                playerLifetimeScore = Assets.Career.LifetimeScore,
                lifetimeScoreAtStart = Assets.Career.ScoreAtRunStart,
            });
        // A lost run opens no further adventure, so its records go without this step.
        return isWin
            ? records.With(new IncreaseAdventureLevel
            {
                adventureLevel = Assets.Career.HighestAdventure,
                adventureLevelSelected = Assets.Run.AdventureIndex,
                isAdventure = Assets.Run.IsAdventure,
            })
            : records;
    }

    public static SceneObject Lose() =>
        RunOver("Lose Panel", "runLost", "Skull", Palette.Blood, Assets.Sounds.Lose);

    /// <summary>
    /// A test battle pays nothing, so this sheet has no gold lines and no claim button, just a way
    /// back to the main menu.
    /// </summary>
    public static SceneObject TestOver()
    {
        // One exit serves as both the click's action and a component of the button, so the click
        // runs the instance that is part of the scene.
        var exit = Exits.ToScene(SceneNames.MainMenu);
        return new EndSheet
        {
            Name = "Test Over Panel",
            TitleKey = "battleWon",
            Emblem = "Check",
            Color = Palette.Dusk,
            Size = new(1000, 580),
        }.Around(Labels.Body("testBattleOver"), Buttons.Primary("backToTests", exit.LoadScene).With(exit));
    }

    /// <summary>
    /// The title key is used twice: "runWon" gives the title and also "runWonStory" for the text
    /// below it, so a new ending needs both texts.
    /// </summary>
    private static SceneObject RunOver(string name, string titleKey, string emblem, Color color, AudioEventSO sound)
    {
        var (record, career) = (Assets.Run.Record, Assets.Career);
        // Gold gained is worked out from the lifetime score and its value at the run's start. The
        // fee is already in that score when the sheet opens, so this figure includes it, and the
        // last line names the fee by itself.
        var lines = Lines(
            Labels.Body($"{titleKey}Story").Colored(Palette.Contour).Sized(800, 120),
            Line("chambersCompleted", "Icons/Lantern", Labels.Heading().With(
                new UIChambersCompleted { progressTracker = record })),
            Line("elitesDefeated", "Icons/Skull", Labels.Heading().With(
                new UIElitesDefeated { progressTracker = record })),
            Line("goldGained", "Icons/Gold", Labels.Heading().With(new UIGoldGainedPerRun
            {
                lifetimeGold = career.LifetimeScore,
                lifetimeGoldAtStart = career.ScoreAtRunStart,
            })),
            GoldLine("surveyFee"));
        // No lifetime score is passed to the claim button. Passing it would add the fee to the
        // score a second time.
        return new EndSheet
        {
            Name = name,
            TitleKey = titleKey,
            Emblem = emblem,
            Color = color,
            Size = new(1120, 1080),
            Sound = sound,
        }.Around(lines, ClaimButton("claimAndLeave", lifetimeScore: null));
    }

    // A run's end pays its fee into the score as the last battle ends, so the claim puts it in the purse alone.
    private static SceneObject ClaimButton(string key, IntSO? lifetimeScore) =>
        Buttons.Primary(key, Assets.Rewards.GoldClaimed.Raise).With(
            new ButtonSFX { buttonSFX = Assets.Sounds.Gold },
            new GrantGold
            {
                totalGoldReward = Assets.Rewards.TotalGold,
                playerPurse = Assets.Run.Gold,
                playerLifetimeScore = lifetimeScore,
            });

    private static SceneObject Lines(params SceneObject[] lines) =>
        new SceneObject("Lines").Column(18, fill: true).WithChildren(lines);

    /// <summary>
    /// Reads the same TotalGold that the claim button grants.
    /// </summary>
    private static SceneObject GoldLine(string key) =>
        Line(key, "Icons/Gold", Labels.Heading("goldAmount").Colored(Palette.Amber).Showing(Assets.Rewards.TotalGold));

    // A line only tells what the claim below pays, so it is sunk into the sheet rather than raised like a button.
    private static SceneObject Line(string key, string picture, SceneObject? value = null)
    {
        // The key names the object and also picks the label's text. With a value, the label stops
        // 280 from the right: the value is 240 wide and stands 36 from the edge, taking 276, so 4
        // are left between them. Without one, the label runs on to the same 36 margin.
        var line = Panels.Well(key).Sized(800, LineHeight).WithChildren(
            Icons.Picture(picture, 72).At(Anchor.Left, 70),
            Labels.Strong(key).Named("Label").Aligned(TextAlign.Left).Stretch(132, 0, value is null ? 36 : 280, 0));
        return value is null
            ? line
            : line.WithChildren(
                value.Named("Value").Aligned(TextAlign.Right).Sized(240, LineHeight).Pinned(Anchor.Right, -36));
    }
}
