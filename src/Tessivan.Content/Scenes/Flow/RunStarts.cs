/*
 * Equips buttons with the components that start or resume a run, wired to the game's shared state:
 * its deck, career scores and load event. Each extension method returns the button it was given,
 * so calls can be chained. The first run and the adventure add their own click handler, which
 * needs a Button already on the object. The daily, custom and resumed runs add none and leave the
 * click to the attached components. A new run also needs its map settings, which are either
 * attached beside the starter or applied in onPrepared.
 */
using Tessivan.Content.Achievements;
using Tessivan.Content.Adventures;
using Tessivan.Content.Cards;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Game.Run.SceneMovement.Starts;

namespace Tessivan.Content.Scenes.Flow;

/// <summary>Makes any button start a run of some kind, or resume the saved one.</summary>
public static class RunStarts
{
    /// <summary>What a custom run has to buy its deck with.</summary>
    public const int CustomRunGold = 650;

    /// <summary>A new player's run is the first adventure, entered through a battle.</summary>
    public static FirstLifetimeRun FirstRun() => new()
    {
        loadLevelEvent = Assets.Flow.LoadLevel,
        lifetimeScoreAtStart = Assets.Career.ScoreAtRunStart,
        playerLifetimeScore = Assets.Career.LifetimeScore,
        enemyLevel = Assets.Run.EnemyLevel,
        basePile = Assets.Piles.Deck,
        startingCards = StartingDecks.FirstRun,
        onPrepared = () =>
        {
            // The index is set before the map settings are applied, so that they are applied with
            // the first adventure already chosen.
            Assets.Run.AdventureIndex.Value = 1;
            // Called by hand because FirstRun can be started without a button, and so has no map
            // settings component beside it to hear a click.
            MapSettings.Adventure().OnClick();
        },
    };

    /// <summary>
    /// The same instance answers the click and is attached to the button. A second call to FirstRun
    /// here would attach one component and start another.
    /// </summary>
    public static SceneObject StartingFirstRun(this SceneObject button)
    {
        var start = FirstRun();
        button.Get<Button>().OnClick += start.StartFirstRun;
        return button.With(start);
    }

    /// <summary>Starts the adventure that is selected when the button is clicked.</summary>
    public static SceneObject StartingAdventure(this SceneObject button)
    {
        var start = new BeginAdventureRun
        {
            adventurePlan = Assets.Adventures.Plan,
            loadLevelEvent = Assets.Flow.LoadLevel,
            playerLifetimeScore = Assets.Career.LifetimeScore,
            lifetimeScoreAtStart = Assets.Career.ScoreAtRunStart,
            basePile = Assets.Piles.Deck,
            unlockedCards = Assets.Cards.Unlocked,
        };
        // The selection is read at the click, not when the button is built, so a choice made in
        // between counts. It must be copied before the run starts, or the run would begin with the
        // index left by an earlier one.
        button.Get<Button>().OnClick += () =>
        {
            Assets.Run.AdventureIndex.Value = Assets.Career.SelectedAdventure.Value;
            start.StartAdventureRun();
        };
        return button.With(start, MapSettings.Adventure());
    }

    /// <summary>
    /// The base cards and the deck's size both come from StartingDecks, while the filter and the
    /// tag rules are handed over for choosing from the database. CountingDailyAttempts is applied
    /// to the same button first.
    /// </summary>
    public static SceneObject StartingDailyRun(this SceneObject button) => button.CountingDailyAttempts().With(
        MapSettings.Daily(),
        new BeginDailyRun
        {
            loadLevelEvent = Assets.Flow.LoadLevel,
            playerLifetimeScore = Assets.Career.LifetimeScore,
            lifetimeScoreAtStart = Assets.Career.ScoreAtRunStart,
            basePile = Assets.Piles.Deck,
            filter = Assets.Offers.Daily,
            cardDB = Assets.Cards.Database,
            unlockedCards = Assets.Cards.Unlocked,
            tagProbabilitiesSo = Assets.Tags.Rules,
            baseCards = StartingDecks.DailyBase,
            maxCards = StartingDecks.DailySize,
        });

    /// <summary>
    /// No pile or cards are passed, because the player buys the deck. The gold is assigned and not
    /// added: a purse left at 100 becomes 650, not 750. Doing so in onPrepared leaves the purse
    /// alone until a run is really being started.
    /// </summary>
    public static SceneObject StartingCustomRun(this SceneObject button) => button.With(
        MapSettings.Custom(),
        new BeginCustomRun
        {
            loadLevelEvent = Assets.Flow.LoadLevel,
            playerLifetimeScore = Assets.Career.LifetimeScore,
            lifetimeScoreAtStart = Assets.Career.ScoreAtRunStart,
            onPrepared = () => Assets.Run.Gold.Value = CustomRunGold,
        });

    /// <summary>The button hides itself if the run turns out to be unreadable.</summary>
    public static SceneObject ResumingRun(this SceneObject button) => button.With(new ResumeRun
    {
        loadLevelEvent = Assets.Flow.LoadLevel,
        progressTrackerSO = Assets.Run.Record,
        basePile = Assets.Piles.Deck,
        enemyLevel = Assets.Run.EnemyLevel,
        onRunUnreadable = () =>
        {
            // The message is looked up when resuming fails, not when the button is built. The
            // button hidden next is the one that carries this component, so the player cannot try
            // the same save again from it.
            Notifications.Show(new LocalizedString("runUnreadable").Get());
            button.SetActive(false);
        },
    });
}
