/*
 * Makes the components that feed Counters, each wired to the game variables it watches and the
 * counter it writes. Battle attaches some to the player and the monsters and returns a new object
 * with the others, which the caller has to put in the scene. Which ones it includes depends on two
 * flags: whether the battle is resumed, and whether its win has been counted. The battle-end
 * trackers then wait for the shared request event, while RunEnd and the smaller methods serve
 * moments outside that event.
 */
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Trackers;

namespace Tessivan.Content.Achievements;

/// <summary>The trackers that raise the <see cref="Counters"/>, grouped by where they belong.</summary>
public static class Tracking
{
    /// <summary>
    /// Looked up at each use and not kept in a static field, because Assets holds one set of
    /// counters for each game and a stored one would outlive its game.
    /// </summary>
    private static Counters Count => Assets.Counters;

    /// <summary>Adds the player's own trackers, and returns an object with the rest of a battle's.</summary>
    public static SceneObject Battle(SceneObject player, IEnumerable<SceneObject> monsters)
    {
        var (stats, piles) = (Assets.Stats, Assets.Piles);
        // Changes the player object that was passed in, so call Battle once for each player object
        // or its trackers are added twice.
        player.With(
            new DamageTracker { trackedVariable = Count.DamageDealt, oneTimeDamage = Count.HardestHit },
            new ArmorTracker { totalArmorGained = Count.ArmorGained, maxArmor = Count.MostArmor },
            Highest(player, stats.Strength, Count.MostStrength),
            Highest(player, stats.Dexterity, Count.MostDexterity),
            Highest(player, stats.Thorns, Count.MostThorns));
        // Each monster gets a tracker of its own that writes to the same record, so poison is
        // measured per monster and not summed over the group.
        foreach (var monster in monsters)
        {
            monster.With(Highest(monster, stats.Poison, Count.MostPoison));
        }

        // A battle left at an achievement's popup is won once more when it is resumed, but counts once.
        var isResumed = Assets.Battle.LeftBattleBeforeFinish.Value;
        // A fresh battle clears the flag left by the one before, since false wins the "and"; a
        // resumed battle keeps what was saved. It has to run before the next statement, which
        // reads the flag.
        Count.WinCounted.Value &= isResumed;
        // If the win was already counted, the battle-end trackers are not created at all, so
        // raising the request again finds none of them listening.
        var trackers = new SceneObject("Trackers").With(Count.WinCounted.Value ? [] : BattleEnd()).With(
            DeckSize(),
            new CardPileSizeTracker { cardPileSo = piles.Hand, maxPileSize = Count.LargestHand },
            new CardPileSizeTracker { cardPileSo = piles.Exhaust, maxPileSize = Count.LargestExhaustPile },
            new PocketTracker { pocket = piles.Pocket, totalTimesPocketUsed = Count.PocketUses },
            new PowerUpCountTracker { powerUpListSo = Assets.PowerUps.Taken, maxPowerUpCount = Count.MostPowerUps });

        // A resumed battle keeps the health that it really began with.
        return isResumed
            ? trackers
            : trackers.With(new RecordStartHealth { health = Assets.Run.Health, startHealth = Count.StartHealth });
    }

    public static CardUseTracker CardPlays() => new() { trackedVariable = Count.CardsPlayed };

    /// <summary>
    /// Makes a new component at each call, so that a scene other than a battle can measure the deck
    /// against the same record.
    /// </summary>
    public static CardPileSizeTracker DeckSize() =>
        new() { cardPileSo = Assets.Piles.Deck, maxPileSize = Count.LargestDeck };

    public static PurchaseTracker Spending(SceneObject purchasable) =>
        new() { purchasableObject = purchasable, trackedVariable = Count.GoldSpent };

    /// <summary>Counts the attempt as it enters the scene.</summary>
    public static SceneObject DailyAttempt() => new SceneObject("Daily Attempt").With(
        new DailyAttemptTracker { trackedVariable = Count.DailyAttempts, lastAttemptDay = Count.LastDailyAttempt });

    /// <summary>
    /// The object is made at the click, not when the button is built, because DailyAttempt is
    /// passed as a method. Each call adds another handler, so use it once per button.
    /// </summary>
    public static SceneObject CountingDailyAttempts(this SceneObject button) =>
        button.Adjust<Button>(start => start.OnClick += () => SceneObject.Spawn(DailyAttempt));

    /// <summary>For an object that becomes active when the run is over.</summary>
    public static Component[] RunEnd(bool isWin) =>
    [
        new BossesSlainTracker
        {
            // Both trackers get the same record, last chamber and outcome and differ only in their
            // counter. Neither is given the battle-end request.
            trackedVariable = Count.BossesSlain,
            progressTracker = Assets.Run.Record,
            lastChamber = Assets.Run.ChamberChoice,
            isWin = isWin,
        },
        new ElitesSlainTracker
        {
            trackedVariable = Count.ElitesSlain,
            progressTracker = Assets.Run.Record,
            lastChamber = Assets.Run.ChamberChoice,
            isWin = isWin,
        },
    ];

    /// <summary>
    /// The entity is named explicitly as well as being the object that receives the component;
    /// callers pass the same object for both.
    /// </summary>
    private static MaxStatTracker Highest(SceneObject entity, StatTypeSO stat, IntSO record) =>
        new() { entity = entity, statType = stat, maxVariableHolder = record };

    /// <summary>
    /// Whatever must count once per won battle belongs in this list, because Battle leaves the list
    /// out as a whole once WinCounted is set. The flag is set by the first listener and read only
    /// when a battle is next built.
    /// </summary>
    private static Component[] BattleEnd()
    {
        var (request, level) = (Assets.Achievements.RequestTrackerUpdates, Assets.Run.EnemyLevel);
        return
        [
            new GameEventListener { Event = request, Response = () => Count.WinCounted.Value = true },
            new CountBikeModeWins
            {
                requestBattleEndTrackerUpdates = request,
                enemyLevel = level,
                bikeModeEnabled = Assets.Settings.BikeMode,
                bikeModeMonstersKilled = Count.BikeWins,
                bikeModeElitesKilled = Count.BikeElites,
                bikeModeBossesKilled = Count.BikeBosses,
                bikeModeDailyTracker = Count.BikeWinsByDay,
            },
            new UpdateKilledBossWithCurseCards
            {
                requestBattleEndTrackerUpdates = request,
                enemyLevel = level,
                baseDeck = Assets.Piles.Deck,
                curseCardTier = Assets.Tiers.Curse,
                curseCardCountAchieveTracker = Count.MostBossCurses,
            },
            new UpdateKilledBossWithEndHealthTracker
            {
                requestBattleEndTrackerUpdates = request,
                enemyLevel = level,
                health = Assets.Run.Health,
                endHealthAchieveTracker = Count.LowestBossEndHealth,
            },
            new UpdateKilledBossWithStartHealthTracker
            {
                requestBattleEndTrackerUpdates = request,
                enemyLevel = level,
                startHealth = Count.StartHealth,
                startHealthAchieveTracker = Count.LowestBossStartHealth,
            },
        ];
    }
}
