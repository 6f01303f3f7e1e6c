/*
 * Checks what survives when a battle is quit, restarted or cut off by a crash. The usual path is
 * to begin a Fight, change it, note its state, call Resume or Restart, and compare. Describe turns
 * energy, piles and fighters into strings, so two states can be compared even if the objects
 * behind them were replaced. Assets is shared state, and tests look things up in it again after a
 * resume. A pause marks a point that a later crash can go back to.
 */
using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.Battle.Placement;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.CardManagement.Piles;
using static Tessivan.Content.Cards.Entries;
using static Tessivan.Game.Tests.Battle.Fight;

namespace Tessivan.Game.Tests.Battle;

public sealed class ResumeTests
{
    [Theory]
    [InlineData(StateNames.PlayerTurn)]
    [InlineData(StateNames.Targeting)]
    [InlineData(StateNames.Waiting)]
    public void AQuitBattleComesBackAsItWasAndGoesOn(string state)
    {
        using var fight = new Fight();
        Assets.Run.StartingBuffs.items.Add(new Buff(Assets.Buffs.Strength, 1, 2));
        fight.Begin();
        fight.Play(Damage(1));
        fight.Play(Armor(7));
        fight.Play(Echo(1));
        fight.Play(Apply(Assets.Buffs.Weakness, -1, turns: 3));
        Assets.Battle.Energy.Value = 2;
        // Playing a card with no target leads to Targeting, and ending the turn leads to Waiting.
        // Neither half-done step is kept: the battle is expected back in PlayerTurn with the same
        // energy, piles and buffs.
        if (state == StateNames.Targeting)
        {
            fight.Rules.Drawer.PlayCardAt(0, null, useEnergy: true, numTimes: 1);
        }
        else if (state == StateNames.Waiting)
        {
            Assets.Battle.EndPlayerTurn.Raise();
        }

        Assert.Equal(state, fight.State);
        var before = Describe(fight);
        fight.Resume();
        Assert.Equal(before, Describe(fight));
        Assert.Equal(StateNames.PlayerTurn, fight.State);

        fight.PassTurn();
        // The resumed battle must still be able to run a turn through: the energy that was set to
        // 2 is refilled to 3 and the hand is five cards again.
        Assert.Equal((5, 3), (Assets.Piles.Hand.cards.Count, Assets.Battle.Energy.Value));
    }

    [Fact]
    public void ACardCutShortByTheGameEndingIsBackInHandUnpaidAndOneThatLandedStaysPlayed()
    {
        using var fight = new Fight(Foe(60)).Begin();
        var beforePlay = Describe(fight);
        PlayFirstCard();
        // The play changes the state at once, before the blow has landed, so a quit at this point
        // has something to undo.
        Assert.NotEqual(beforePlay, Describe(fight));
        fight.Resume();
        Assert.Equal(beforePlay, Describe(fight));

        PlayFirstCard();
        // A pause with the card in flight, followed by a crash, must give the same result as the
        // quit above.
        fight.Game.Host.SetPaused(true);
        fight.Resume(crash: true);
        Assert.Equal(beforePlay, Describe(fight));

        PlayFirstCard();
        // The pause again comes while the card is in flight, but now the card may land before the
        // crash. The state expected back is the landed one, not that of the moment of pausing.
        fight.Game.Host.SetPaused(true);
        fight.Settle();
        var played = Describe(fight);
        fight.Resume(crash: true);
        Assert.Equal(played, Describe(fight));

        void PlayFirstCard() =>
            fight.Rules.Drawer.PlayCardAt(0, fight.Monster.Get<Itargetable>(), useEnergy: true, numTimes: 1);
    }

    [Fact]
    public void AResumedBattleShowsTheCaveItWasLeftIn()
    {
        using var fight = new Fight();
        for (var battle = 0; battle < 6; battle++)
        {
            // Cleared so that Begin opens a new battle instead of taking up the one that was left.
            Assets.Battle.LeftBattleBeforeFinish.Value = false;
            var left = Cave(fight.Begin());
            fight.Resume();
            Assert.Equal(left, Cave(fight));
        }

        static (Sprite?, Color) Cave(Fight fight) =>
            (Host.Scenes.Find<BackgroundSetter>()!.spriteRenderer.Sprite, Assets.Battle.EntityTint.Value);
    }

    [Fact]
    public void AResumedMonsterKeepsTheMoveItAnnouncedAndGoesOnThroughItsCycle()
    {
        using var fight = new Fight(Grower(Foe(30, () => [[Assets.MonsterMoves.Rest()], [Damage(1)], [Armor(2)]])));
        List<int> announced = [Announced(fight.Begin())];
        fight.PassTurn();
        announced.Add(Announced(fight));

        fight.Resume();
        announced.Add(Announced(fight));
        // One turn was passed before the resume, so the count must come back as 1 and not as 0.
        Assert.Equal(1, fight.Monster.Get<EntityVariableProvider>().CurrentTurn.Value);
        for (var turn = 0; turn < 3; turn++)
        {
            fight.PassTurn();
            announced.Add(Announced(fight));
        }

        Assert.Equal([0, 1, 1, 2, 0, 1], announced);
        // Four turns are played: rest, hit, guard, rest. The hit lands before the first growth and
        // takes 80 to 79. Growth after the second and fourth turns gives Strength 2; a count
        // restarted by the resume would grow only after the third and leave 1.
        Assert.Equal((79, 2), (Assets.Run.Health.Value, fight.Monster.Get<EntityStats>().GetStat(Assets.Stats.Strength)));

        // Gives the place of the next move in the first option's list, or -1 for a move that is
        // not in that list.
        static int Announced(Fight fight)
        {
            var enemy = fight.Monster.Get<Enemy>();
            return enemy.enemySO.actions[0].possibleActions.list.IndexOf(enemy.NextAction);
        }

        // Grows after every second turn, so a count that starts again on a resume grows a turn late.
        static Func<EnemySO> Grower(Func<EnemySO> foe) => () =>
        {
            var monster = foe();
            (monster.turnsPerIncrease, monster.statIncrease) = (1, 1);
            return monster;
        };
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMonsterResumedWithAForcedMoveKeepsItOrGoesOnAsItWouldHaveAfterIt(bool isProvoked)
    {
        using var fight = new Fight(Foe(30, () => [[Assets.MonsterMoves.Rest()], [Damage(1)], [Armor(2)]])).Begin();
        fight.PassTurn();
        // After one turn the cycle stands at Damage(1), and both branches put a forced move in its
        // place. The provoked move must outlast the resume. The plain Armor(5) is dropped, and the
        // monster announces Armor(2), the entry after the displaced one.
        if (isProvoked)
        {
            fight.Play(Provoke());
        }
        else
        {
            fight.Monster.Get<Enemy>().SetNextAction([Armor(5)]);
        }

        fight.Resume();
        var provoked = Assets.Effects.ProvokedMove.turnActions;
        Assert.Equal(isProvoked, Enemy().NextAction.turnActions == provoked);
        if (isProvoked)
        {
            fight.PassTurn();
            // The first turn was a rest, so the loss of 6 comes from the provoked move alone; the
            // displaced move would have cost 1.
            Assert.Equal(80 - 6, Assets.Run.Health.Value);
        }

        Assert.Equal(2, Enemy().enemySO.actions[0].possibleActions.list.IndexOf(Enemy().NextAction));

        Enemy Enemy() => fight.Monster.Get<Enemy>();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABattleQuitAfterItsLastBlowEndsAtOnce(bool won)
    {
        using var fight = new Fight(Foe(10), Foe(10)).Begin();
        fight.Launch(won ? DamageAll(10) : LoseHealth(80));
        // Stops as soon as the deciding blow has taken the battle out of the player's turn, so the
        // quit falls right after it. The outcome must then be reported once, neither lost nor
        // doubled.
        fight.Game.RunUntil(() => fight.State != StateNames.PlayerTurn);
        fight.Resume();
        fight.Game.RunFor(3);
        Assert.Equal([won], fight.Outcomes);
    }

    [Fact]
    public void AfterACrashTheBattleStartsOverOrGoesOnFromTheLastPause()
    {
        using var fight = new Fight().Begin();
        fight.Play(Damage(3));
        fight.PassTurn();

        // A second battle, so that the store holds another's monsters, statuses and piles.
        fight.Game.Host.SetPaused(true);
        Assets.Battle.LeftBattleBeforeFinish.Value = false;
        Assets.Battle.LeftBattleBeforeFinish.Save();
        Assets.Run.EnemyLevel.Value = 1;
        var atStart = Describe(fight.Begin());
        // No pause follows this Begin, so the crash goes back to the start of the second battle
        // and not to the pause made in the first.
        fight.Play(Damage(5));
        fight.PassTurn();
        fight.Resume(crash: true);
        Assert.Equal(atStart, Describe(fight));

        fight.Play(Damage(5));
        fight.Game.Host.SetPaused(true);
        var atPause = Describe(fight);
        // Played after the pause, so this turn is lost in the crash.
        fight.PassTurn();
        fight.Resume(crash: true);
        Assert.Equal(atPause, Describe(fight));
    }

    [Fact]
    public void AfterAResumeALastingChangeToAnyCardReachesTheDeck()
    {
        using var fight = new Fight(Foe(10)).Begin();
        var piles = Assets.Piles;
        // One card goes to each of the three piles that are empty at the start, so that five piles
        // hold cards when the battle resumes.
        Move(piles.Draw, piles.Discard);
        Move(piles.Draw, piles.Exhaust);
        Move(piles.Draw, piles.Pocket);
        fight.Resume();

        piles = Assets.Piles;
        foreach (var pile in new[] { piles.Draw, piles.Hand, piles.Discard, piles.Exhaust, piles.Pocket })
        {
            pile.cards.ForEach(card => card.PermanentUpgrade());
        }

        // Ten cards with one upgrade each: a 0 would mean that a pile held a copy cut off from the
        // deck, and a 2 that a card came back in two piles.
        Assert.Equal(Enumerable.Repeat(1, 10), piles.Deck.cards.Select(card => card.PermanentUpgrades));

        static void Move(CardPileSO from, CardPileSO to)
        {
            // Added before it is removed, because after the removal cards[0] is a different card,
            // or none.
            to.AddCard(from.cards[0]);
            from.RemoveCard(from.cards[0]);
        }
    }

    [Fact]
    public void AResumeGivesAPoisonedPlayerNoRemedyBeyondTheOneUsedUp()
    {
        using var fight = new Fight(Foe(60)).Begin();
        fight.Player.Give(Assets.Buffs.Poison, 3);
        // Giving Poison has put this remedy at the front of the draw pile. Moving it to Exhaust
        // leaves the piles as if it had been used.
        var remedy = Assets.Piles.Draw.cards[0];
        Assert.Equal(Assets.Cards["CharcoalBiscuit"], remedy.cardSo);
        Assets.Piles.Draw.RemoveCard(remedy);
        Assets.Piles.Exhaust.AddCard(remedy);
        var before = Describe(fight);

        fight.Resume();

        Assert.Equal(before, Describe(fight));
        Assert.Equal([remedy.guid], Assets.Piles.Exhaust.cards.Select(card => card.guid));
        // A new dose after the resume still brings a remedy, so only the repeat that restoring the
        // Poison could cause is held back.
        fight.Player.Give(Assets.Buffs.Poison, 1);
        Assert.Equal(Assets.Cards["CharcoalBiscuit"], Assets.Piles.Draw.cards[0].cardSo);
    }

    [Fact]
    public void AnUpgradeBoughtForAPocketedCardAfterARestartIsKept()
    {
        using var fight = new Fight(Foe(10));
        var id = Assets.Piles.Deck.cards[0].guid;
        Assets.Piles.Pocket.AddCard(Assets.Piles.Deck.cards[0]);
        Array.ForEach([Assets.Piles.Deck, Assets.Piles.Pocket], pile => pile.Save());
        fight.Restart();

        // The upgrade is made between the restart and Begin, so Begin must not put the older
        // pocketed record in its place.
        Assets.Piles.Deck.cards[0].PermanentUpgrade();
        fight.Begin();
        Assert.Equal("Pick Swing + 1", Assets.Piles.Deck.cards.Single(card => card.guid == id).Name);
    }

    [Fact]
    public void StartDamageIsNotDealtAgainOnAResume()
    {
        using var fight = new Fight(Foe(40));
        Assets.Run.MonsterStartDamage.Value = 0.5f;
        // The first Begin takes half of 40. The next one resumes that battle, so 20 must remain
        // even though the bike now raises damage to monsters.
        fight.Begin().Restart();
        Assets.Settings.BikeMode.Value = true;
        Assets.Bike.Values.Store("instPower", 400);
        fight.Begin();
        Assert.Equal((20, StateNames.PlayerTurn), (fight.Monster.Hp(), fight.State));
    }

    [Fact]
    public void AFetchThatWasNeverMadeIsNotOwedInTheNextBattle()
    {
        using var fight = new Fight(Foe(10)).Begin();
        fight.Launch(Retrieve(Assets.Piles.Draw));
        // Launch returns before the fetch is made and leaves one owed, which the next Begin has to
        // reset.
        Assert.Equal(1, Assets.Piles.CardsToRetrieve.Value);
        fight.Begin();
        Assert.Equal(0, Assets.Piles.CardsToRetrieve.Value);
    }

    [Fact]
    public void TheRunsStartingBuffsAreKeptAsRecordsUntilTheRunClearsThem()
    {
        using var fight = new Fight();
        var weakness = Assets.Buffs.Weakness;
        Assert.False(Assets.Run.StartingBuffs.Save());

        Assets.Run.StartingBuffs.items.Add(new Buff(weakness, duration: 2, value: -1));
        Assert.True(Assets.Run.StartingBuffs.Save());
        // The store holds plain numbers, with the buff given by its database id, so the restored
        // entry can point to the Weakness that is loaded after the restart.
        SimpleBuff record = new() { _duration = 2, _buffValue = -1, _buffSOIndex = Assets.Buffs.Database.GetID(weakness) };
        Assert.Equal([record], Saved());
        fight.Restart();

        var restored = Assets.Run.StartingBuffs.items.Single();
        Assert.Equal((Assets.Buffs.Weakness, 2, -1), (restored.buffSo, restored.Duration, restored.BuffValue));
        Assets.Run.StartingBuffs.RemoveSave();
        Assert.Empty(Saved());

        static List<SimpleBuff> Saved() => Host.Saves.Load<List<SimpleBuff>>(Assets.Run.StartingBuffs.SaveName);
    }

    /// <summary>
    /// Cards are listed by guid in pile order, so a reshuffle or a swapped card shows up as a
    /// difference. The exhaust and pocket piles are not covered, and a test that depends on them
    /// has to check them itself.
    /// </summary>
    private static string[] Describe(Fight fight) =>
    [
        $"energy {Assets.Battle.Energy.Value}, plays {Assets.Battle.TimesToPlay.Value}",
        .. new[] { Assets.Piles.Draw, Assets.Piles.Hand, Assets.Piles.Discard }
            .Select(pile => string.Join(' ', pile.cards.Select(card => card.guid))),
        .. fight.Monsters.Append(fight.Player).Select(entity =>
            $"{entity.Get<EntityVariableProvider>().entityName} {entity.Hp()}/{entity.Get<IHealth>().GetMaxHealth()} "
            + $"+{entity.Block()} "
            + string.Join(' ', entity.Get<IBuffable>().ActiveBuffs.List.Select(buff => buff.GetStatusDescription()))),
    ];
}
