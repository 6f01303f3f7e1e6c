/*
 * Builds the whole achievement database in its constructor, pairing counters from three asset
 * groups with the values that earn each achievement. Ladder makes an entry with several thresholds
 * and Feat one with a single threshold; both share one tier list and derive texts and icon from
 * their id. Nothing here raises a counter: the trackers made by Tracking do that, and the
 * battle-end ones wait for RequestTrackerUpdates. Queue and PopupOpen are tied together, so that
 * taking entries off the queue also settles whether the popup stays open.
 */
using Tessivan.Content.Art;
using Tessivan.Engine.Maths;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Achievements;

namespace Tessivan.Content.Achievements;

/// <summary>Every achievement. The texts of each are "achievement.Id.name" and "achievement.Id.goal".</summary>
public sealed class AchievementBook
{
    public readonly AchievementsDB Database;

    /// <summary>Those that the last battle completed and the player has yet to see.</summary>
    public readonly AchievementListSO Queue = new() { Name = "recentlyCompletedAchievements" };
    public readonly BoolSO PopupOpen = new("isActiveRecentAchievement");
    /// <summary>
    /// Tracking.BattleEnd hands this one instance to its trackers and to the listener that sets
    /// WinCounted, so a single raise reaches them all.
    /// </summary>
    public readonly CSharpEventSO RequestTrackerUpdates = new("battleEndRequestTrackerUpdates");

    /// <summary>
    /// A field initializer runs before the constructor body, so this list exists by the time Ladder
    /// and Feat hand it out. For the same reason Tier has to be static.
    /// </summary>
    private readonly AchievementTierDB _tiers = new()
    {
        Name = "achievementTiers",
        allItems =
        [
            Tier("Blank", Color.FromRgb(0x93A3CC), shade: 0.04f),
            Tier("Copper", Color.FromRgb(0xD98B5A), shade: 0.16f),
            Tier("Silver", Color.FromRgb(0xD5E4F2), shade: 0.16f),
            Tier("Gold", Color.FromRgb(0xF7C245), shade: 0.18f),
            Tier("Crystal", Color.FromRgb(0x62E0CE), shade: 0.2f),
        ],
    };

    public AchievementBook()
    {
        // With two entries queued, removing one keeps the popup open and removing the other closes
        // it. This relies on the count already excluding the removed entry when the event is
        // raised.
        Queue.OnRemoved += () => PopupOpen.Value = Queue.items.Count > 0;

        var count = Assets.Counters;
        // The id that opens each row serves as name, as part of both text keys and, unless a
        // picture is given, as the icon's file name. Renaming one means renaming its texts and its
        // picture too.
        Database = new()
        {
            Name = "achievements",
            tieredAchievements =
            [
                Ladder("Damage", count.DamageDealt, [500, 5_000, 25_000, 100_000]),
                Ladder("ArmorGained", count.ArmorGained, [300, 3_000, 15_000, 60_000]),
                Ladder("CardsPlayed", count.CardsPlayed, [100, 1_000, 5_000, 20_000]),
                Ladder("Pocket", count.PocketUses, [20, 200, 1_000]),
                Ladder("Elites", count.ElitesSlain, [3, 20, 75, 200]),
                Ladder("Bosses", count.BossesSlain, [1, 10, 30, 100]),
                Ladder("GoldHoard", Assets.Career.LifetimeScore, [500, 3_000, 12_000, 50_000]),
                Ladder("GoldSpent", count.GoldSpent, [500, 3_000, 10_000, 40_000]),
                Ladder("Unlocks", Assets.Cards.UnlockedCount, [15, 40, 80, 120]),
                Ladder("Adventures", Assets.Career.HighestAdventure, [2, 4, 7, 10]),
                Ladder("Daily", count.DailyAttempts, [3, 10, 30, 100]),
                Ladder("BigHit", count.HardestHit, [25, 50, 100, 200]),
                Ladder("CloseCall", count.LowestBossEndHealth, [20, 10, 3], lowerIsBetter: true),
                Ladder("Wounded", count.LowestBossStartHealth, [40, 25, 10], lowerIsBetter: true),
            ],
            bikeAchievements =
            [
                Ladder("BikeWins", count.BikeWins, [1, 25, 100, 400]),
                Ladder("BikeElites", count.BikeElites, [1, 10, 30, 100], "Achievements/Calories"),
                Ladder("BikeBosses", count.BikeBosses, [1, 5, 15, 50]),
            ],
            individualAchievements =
            [
                Feat("MaxArmor", count.MostArmor, 60),
                Feat("Strength", count.MostStrength, 15),
                Feat("Dexterity", count.MostDexterity, 8, "Icons/Focus"),
                Feat("Thorns", count.MostThorns, 12, "Achievements/Kills"),
                Feat("Poison", count.MostPoison, 30),
                Feat("BigDeck", count.LargestDeck, 30),
                Feat("FullHand", count.LargestHand, 10, "Icons/Deck"),
                Feat("Burner", count.LargestExhaustPile, 12, "Icons/Flame"),
                Feat("PowerUps", count.MostPowerUps, 6),
                Feat("Cursed", count.MostBossCurses, 2),
            ],
        };
    }

    /// <summary>
    /// The name is also the badge's path: "Copper" needs the picture Badges/Copper, and
    /// Pictures.Get throws if there is none, which stops the book from being built.
    /// </summary>
    private static AchievementTier Tier(string name, Color color, float shade) =>
        new() { Name = name, mainColor = color, shadeAmount = shade, badgeSprite = Pictures.Get($"Badges/{name}") };

    /// <summary>
    /// Thresholds run from the easiest to the hardest, so they fall when lowerIsBetter is set.
    /// CloseCall lists 20, 10 and 3 while its counter starts at 80, above all three, so a new
    /// profile has not met any step.
    /// </summary>
    private AchievementTiered Ladder(
        string id, IntSO counter, List<int> thresholds, string? picture = null, bool lowerIsBetter = false) => new()
        {
            Name = id,
            achievName = new($"achievement.{id}.name"),
            description = new($"achievement.{id}.goal"),
            icon = Pictures.Get(picture ?? $"Achievements/{id}"),
            achievementsDB = _tiers,
            intSO = counter,
            thresholds = thresholds,
            lowerIsBetter = lowerIsBetter,
        };

    /// <summary>
    /// Takes the goal text as a template, where a ladder takes it as a description, and has one
    /// threshold instead of a list.
    /// </summary>
    private AchievementInt Feat(string id, IntSO counter, int threshold, string? picture = null) => new()
    {
        Name = id,
        achievName = new($"achievement.{id}.name"),
        template = new($"achievement.{id}.goal"),
        icon = Pictures.Get(picture ?? $"Achievements/{id}"),
        achievementsDB = _tiers,
        intSO = counter,
        threshold = threshold,
    };
}
