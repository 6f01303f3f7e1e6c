/*
 * Makes pairs of profile shots, one of the game as it comes and one after Season has written a
 * long career into the counters, collections and daily totals. NewAndSeasoned builds a pair from
 * one name and one list of clicks, so both pictures take the same path through the screen. The
 * award shot stands apart: it strikes a monster down in a battle and looks for the achievement
 * popup.
 */
using System.Numerics;
using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Menus.Profile.Achievements;
using Tessivan.Game.Run.Trackers;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Shots.Catalogue;

/// <summary>The profile and the achievements, of a new player and of a seasoned one.</summary>
public sealed class ProfileShots : IShotSet
{
    /// <summary>
    /// The tab shots come from the enum, so a new AchievementType brings a pair of its own and
    /// needs a control of that name. The shot's name is put in lower case, the control's is not.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. NewAndSeasoned("profile"),
        .. NewAndSeasoned("profile-rename", "profile.rename"),
        .. NewAndSeasoned("profile-pictures", "profile.picture"),
        .. Enum.GetValues<AchievementType>()
            .SelectMany(tab => NewAndSeasoned($"profile-{tab}".ToLowerInvariant(), $"profile.{tab}")),
        new("profile-award", game =>
        {
            game.OpenBattle("Sporeling");
            // Set before the blow, so the record already stands at 120 when the 999 damage lands.
            Assets.Counters.HardestHit.Value = 120;
            game.Monster().Get<Health>().TakeDamage(999, ignoreArmor: true, null);
            game.Find("Achievement Popup");
            game.RunFor(1);
        }),
    ];

    private static Shot[] NewAndSeasoned(string name, params string[] clicks)
    {
        return
        [
            new($"{name}-new", Open),
            new($"{name}-seasoned", game =>
            {
                // Comes before Open, so the profile opens on the finished career.
                Season();
                Open(game);
            }),
        ];

        void Open(GameDriver game)
        {
            game.OpenProfile();
            Array.ForEach(clicks, game.Click);
            // Takes the pointer off the control clicked last, so that it is not pictured as
            // hovered.
            game.Input.MoveTo(Vector2.Zero);
            game.RunFor(0.6f);
        }
    }

    private static void Season()
    {
        var count = Assets.Counters;
        (IntSO Counter, int Value)[] career =
        [
            (count.DamageDealt, 131_420), (count.ArmorGained, 18_250), (count.CardsPlayed, 4_310),
            (count.PocketUses, 64), (count.ElitesSlain, 58), (count.BossesSlain, 31), (count.GoldSpent, 8_900),
            (count.DailyAttempts, 2), (count.HardestHit, 112), (count.MostArmor, 74), (count.MostStrength, 11),
            (count.MostPoison, 33), (count.LargestDeck, 27), (count.LargestHand, 10), (count.MostPowerUps, 7),
            (count.LowestBossEndHealth, 6), (count.BikeWins, 140), (count.BikeElites, 24), (count.BikeBosses, 4),
            (Assets.Career.LifetimeScore, 12_480), (Assets.Career.HighestAdventure, 8), (Assets.Profile.Picture, 12),
        ];
        // The tuples refer to the counters themselves, so the values reach the ones the game
        // reads.
        Array.ForEach(career, entry => entry.Counter.Value = entry.Value);

        Assets.Profile.PlayerName.Value = "Wilhelmina Deepwater";
        Assets.Bike.RideSeconds.Value = 4_523;
        Assets.Bike.RideCalories.Value = 612;
        // Leaves out the monsters at 3, 7, 11 and so on, so the collection shows gaps among the
        // unlocked ones.
        Assets.Monsters.Unlocked.items.AddRange(Assets.Monsters.Database.allItems.Where((_, id) => id % 4 != 3));
        // The range throws if the database holds fewer than 70 cards.
        Array.ForEach(Assets.Cards.Database.allItems[..70], Assets.Cards.Unlocked.Add);

        // Taken from the host's clock and not the system's, so the days below count back from the
        // game's own today.
        var today = DateOnly.FromDateTime(Host.Time.Now);
        // Runs from the oldest day to today, because AddLast appends and the list should end with
        // the latest. Three days ago is missing, which leaves a gap between the totals.
        foreach (var (daysAgo, wins) in new[] { (5, 4), (4, 9), (2, 14), (1, 6), (0, 11) })
        {
            count.BikeWinsByDay.dailyTotals.AddLast(new DailyTrackerSO.DayTotal(today.AddDays(-daysAgo), wins));
        }
    }
}
