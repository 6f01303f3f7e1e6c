using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Trackers;

namespace Tessivan.Content.Achievements;

/// <summary>The totals and records that achievements are measured by.</summary>
public sealed class Counters
{
    // A record that can only fall starts from the health of a fresh surveyor.
    private const int Unhurt = 80;

    public readonly IntSO DamageDealt = Saved("totalDamageDealt");
    public readonly IntSO HardestHit = Saved("oneTimeDamage");
    public readonly IntSO ArmorGained = Saved("totalArmorGained");
    public readonly IntSO MostArmor = Saved("maxArmor");
    public readonly IntSO CardsPlayed = Saved("totalCardsPlayed");
    public readonly IntSO PocketUses = Saved("totalTimesPocketUsed");
    public readonly IntSO GoldSpent = Saved("totalGoldSpent");
    public readonly IntSO ElitesSlain = Saved("elitesSlain");
    public readonly IntSO BossesSlain = Saved("bossesSlain");
    public readonly IntSO DailyAttempts = Saved("dailyAttempts");
    public readonly IntSO LastDailyAttempt = Saved("lastAttemptDay");
    public readonly IntSO MostStrength = Saved("maxStrength");
    public readonly IntSO MostDexterity = Saved("maxDexterity");
    public readonly IntSO MostThorns = Saved("maxThorns");
    public readonly IntSO MostPoison = Saved("maxPoison");
    public readonly IntSO LargestDeck = Saved("maxDeckSize");
    public readonly IntSO LargestHand = Saved("maxHandSize");
    public readonly IntSO LargestExhaustPile = Saved("maxExhaustPileSize");
    public readonly IntSO MostPowerUps = Saved("maxPowerUpCount");
    public readonly IntSO MostBossCurses = Saved("maxCursesAtBossKill");
    public readonly IntSO LowestBossStartHealth = Saved("minStartHealthAtBossKill", Unhurt);
    public readonly IntSO LowestBossEndHealth = Saved("minEndHealthAtBossKill", Unhurt);
    public readonly IntSO BikeWins = Saved("bikeModeMonstersKilled");
    public readonly IntSO BikeElites = Saved("bikeModeElitesKilled");
    public readonly IntSO BikeBosses = Saved("bikeModeBossesKilled");
    public readonly DailyTrackerSO BikeWinsByDay = new() { Name = "bikeModeDailyTracker" };

    /// <summary>Belongs to the run: the health that the battle in play began with.</summary>
    public readonly IntSO StartHealth = Saved("battleStartHealth", Unhurt);

    /// <summary>Belongs to the run: whether the battle in play has been counted as won, or as the run's end.</summary>
    public readonly BoolSO WinCounted = new("battleWinCounted") { IsSaveable = true };

    public IntSO[] Permanent =>
    [
        DamageDealt, HardestHit, ArmorGained, MostArmor, CardsPlayed, PocketUses, GoldSpent, ElitesSlain, BossesSlain,
        DailyAttempts, LastDailyAttempt, MostStrength, MostDexterity, MostThorns, MostPoison, LargestDeck, LargestHand,
        LargestExhaustPile, MostPowerUps, MostBossCurses, LowestBossStartHealth, LowestBossEndHealth,
        BikeWins, BikeElites, BikeBosses,
    ];

    private static IntSO Saved(string name, int start = 0) => new(name, start) { IsSaveable = true };
}
