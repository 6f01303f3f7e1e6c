/*
 * Checks that play, restarts and the calendar move the counters by the right amounts. The tests
 * act through the driver in battles, the shop and the menu, then read the static Counters, some of
 * them after a restart, to see that the count was kept. The clock is a TimeProvider held by the
 * fixture and handed to the game, so a test can move the date by setting Now between two openings.
 */
using Tessivan.Content;
using Tessivan.Content.Achievements;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.CardManagement;
using Tessivan.Game.Run.Progress;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Run.Achievements;

public sealed class TrackerTests : IDisposable
{
    private readonly Calendar _clock = new();
    private readonly GameDriver _game;

    /// <summary>
    /// A field initialiser cannot read another instance field, so the driver that needs the clock
    /// is made here.
    /// </summary>
    public TrackerTests() => _game = new(configure: options => options with { WallClock = _clock });

    private static Counters Count => Assets.Counters;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void PlayedCardsRaiseTotalsAndRecords()
    {
        _game.OpenBattle(["PickSwing", "PickSwing", "BadAir", "Brace"], "CairnGolem");
        var health = _game.Monster().Get<EntityVariableProvider>().health!;
        var before = health.Value;
        foreach (var id in new[] { "PickSwing", "PickSwing", "BadAir", "Brace" })
        {
            // Energy is set again before each card, so that the cards already played do not leave
            // too little for the next.
            Assets.Battle.Energy.Value = 3;
            _game.DragCard(HandPlay.InHand(id));
            _game.RunFor(2);
        }

        // The monster's lost health comes from two equal swings, so a loss of 12 must show as 12
        // dealt and a hardest hit of 6.
        var damage = (int)(before - health.Value);
        Assert.InRange(damage, 2, 99);
        Assert.Equal((damage, damage / 2), (Count.DamageDealt.Value, Count.HardestHit.Value));
        Assert.Equal((4, 4, 0), (Count.CardsPlayed.Value, Count.LargestHand.Value, Count.PocketUses.Value));
        Assert.InRange(Count.ArmorGained.Value, 1, 99);
        Assert.Equal(Assets.Battle.PlayerArmor.Value, Count.MostArmor.Value);
        Assert.InRange(Count.MostPoison.Value, 1, 99);
    }

    [Theory]
    [InlineData(2, true, true, 1, 0, 1)]
    [InlineData(1, true, true, 1, 1, 0)]
    [InlineData(2, false, true, 0, 0, 0)]
    [InlineData(2, true, false, 0, 0, 0)]
    public void OnlyWinsOnTheBikeCountAsSuch(int level, bool isRiding, bool wins, int battles, int elites, int bosses)
    {
        _game.OpenChamber(level);
        Assets.Settings.BikeMode.SetValueSilently(isRiding);
        _ = wins ? _game.WinBattle() : _game.LoseBattle();

        Assert.Equal((battles, elites, bosses), (Count.BikeWins.Value, Count.BikeElites.Value, Count.BikeBosses.Value));
        Assert.Equal(battles, Count.BikeWinsByDay.GetTotalsForPastWeek()[^1]);
    }

    [Fact]
    public void AWinResumedFromItsPopupCountsOnceAndTheNextWinCountsToo()
    {
        _game.OpenChamber();
        Assets.Settings.BikeMode.SetValueSilently(true);
        // A hit of 50 earns an achievement, which holds the won battle at its popup, so that the
        // restart falls before the outcome is shown.
        Count.HardestHit.Value = 50;
        HandPlay.Monsters.ForEach(monster => monster.Get<Health>().TakeDamage(999, ignoreArmor: true, null));
        _game.Find("Award");
        _game.Restart().ArriveIn(SceneNames.MainMenu).Click("resumeRun");
        Assets.Settings.BikeMode.SetValueSilently(true);
        _game.AwaitOutcome();
        Assert.Equal(1, Count.BikeWins.Value);

        // A new battle must count again: whatever kept the resumed win from counting twice may not
        // carry over.
        _game.Open(SceneNames.Map).Open(SceneNames.Battle).RunFor(3);
        Assets.Settings.BikeMode.SetValueSilently(true);
        _game.WinBattle();
        Assert.Equal(2, Count.BikeWins.Value);
    }

    [Fact]
    public void ABossVictoryRecordsHealthAndCursesAcrossAnInterruption()
    {
        _game.OpenMap(moves: 2);
        Assets.Piles.Deck.AddCard(new Card(Assets.Curses.All.First()));
        Assets.Run.Health.Value = 30;
        _game.OpenBattle("MotherMycel");
        // Health falls from 30 to 9 before the save. The battle is resumed at 9, yet the recorded
        // starting health must stay 30.
        _game.Surveyor().Get<Health>().TakeDamage(21, ignoreArmor: true, null);
        CurrentScene.Write(SceneNames.Battle);
        _game.Restart().ArriveIn(SceneNames.MainMenu).Click("resumeRun");
        _game.ArriveIn(SceneNames.Battle).RunFor(3);
        _game.WinBattle();

        Assert.Equal(
            (30, 9, 1),
            (Count.LowestBossStartHealth.Value, Count.LowestBossEndHealth.Value, Count.MostBossCurses.Value));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void TheEndOfARunCountsItsLastBossOnlyIfItFell(bool wins, int bosses)
    {
        _game.OpenChamber(enemyLevel: 2, isLast: true);
        // The record is replaced by one elite and one boss, so the last boss makes 2 when it falls
        // and the count stays at 1 when it does not.
        Assets.Run.Record.chamberChoices.Clear();
        Assets.Run.Record.chamberChoices.AddRange([new(ChamberChoice.Elite), new(ChamberChoice.Boss)]);
        (wins ? _game.WinBattle() : _game.LoseBattle()).RunFor(1);
        _game.Restart(crash: true);

        Assert.Equal((bosses, 1), (Count.BossesSlain.Value, Count.ElitesSlain.Value));
    }

    [Fact]
    public void PowerUpsAndThePocketAreWatchedInBattle()
    {
        _game.OpenChamber();
        Assets.Piles.Pocket.AddCard(new Card(Assets.BasicCards.Brace));
        Assets.PowerUps.Taken.Add(Assets.PowerUps.Database.allItems[0]);

        Assert.Equal((1, 1), (Count.MostPowerUps.Value, Count.PocketUses.Value));
    }

    [Fact]
    public void AShopCountsTheGoldSpentAndTheDeckItMakes()
    {
        Assets.Run.Gold.Value = 1000;
        _game.Open(SceneNames.Shop);
        // The reroll and the card are both paid from the 1000, so the gold missing afterwards is
        // the amount spent.
        Array.ForEach(["shop.reroll", "Offer 1", "confirm.buy"], _game.Click);

        Assert.Equal((1000 - Assets.Run.Gold.Value, 1), (Count.GoldSpent.Value, Count.LargestDeck.Value));
    }

    [Fact]
    public void StartingTheDailyRunCountsAnAttempt()
    {
        _game.Open(SceneNames.MainMenu).Click("dailyRun");
        _game.ArriveIn(SceneNames.Map).Restart(crash: true);

        Assert.Equal(1, Count.DailyAttempts.Value);
    }

    [Fact]
    public void DaysAreToldApart()
    {
        var week = Count.BikeWinsByDay;
        // The steps add up to days 0, 7, 8 and 8: three different days for the attempts. The week
        // ending on day 8 leaves out day 0 and holds 1 for day 7 and 2 for day 8.
        foreach (var daysLater in new[] { 0, 7, 1, 0 })
        {
            _clock.Now += TimeSpan.FromDays(daysLater);
            _game.Open(() => [Tracking.DailyAttempt()]);
            week.Store(1);
        }

        Assert.Equal(3, Count.DailyAttempts.Value);
        Assert.Equal([0, 0, 0, 0, 0, 1, 2], week.GetTotalsForPastWeek());
    }

    [Fact]
    public void AYearLaterIsAnotherDayAndASavedDayOfTheYearStillCounts()
    {
        // Saves made before whole dates hold the day of the year.
        Count.LastDailyAttempt.Value = _clock.Now.DayOfYear;
        // The saved number matches today, so this opening adds nothing. After 365 days the day of
        // the year is the same again, but the date is not, and the count becomes 1.
        _game.Open(() => [Tracking.DailyAttempt()]);
        _clock.Now += TimeSpan.FromDays(365);
        _game.Open(() => [Tracking.DailyAttempt()]);

        Assert.Equal(1, Count.DailyAttempts.Value);
    }

    private sealed class Calendar : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2025, 12, 28, 12, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
