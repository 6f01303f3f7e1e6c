/*
 * Plays battles and checks the order in which cards, poison, thorns, monster turns, pauses and
 * input take effect. A test sets up a Fight and acts through Play, which runs the effect out, or
 * Launch, which returns while it is still under way; it then moves time on and reads health, state
 * and Outcomes. The expected numbers build on a player who starts with 80 health. Outcomes gets
 * true for a win and false for a loss, and comparing the whole list also catches a battle that
 * ends twice.
 */
using System.Numerics;
using Tessivan.Content;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Events;
using Tessivan.Game.Battle.Animation;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.Battle.Turns;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.CardActions;
using static Tessivan.Content.Cards.Entries;
using static Tessivan.Game.Tests.Battle.Fight;
using Key = Tessivan.Engine.Input.Devices.Key;

namespace Tessivan.Game.Tests.Battle;

public sealed class WholeBattleTests
{
    [Fact]
    public void ABattleIsWonWithCardsFromTheHand()
    {
        using var fight = new Fight(Brute(health: 30, damage: 4)).Begin();
        while (fight.Outcomes.Count == 0)
        {
            Assert.Equal((5, 3), (Assets.Piles.Hand.cards.Count, Assets.Battle.Energy.Value));
            // Plays the first affordable card until none is left. This relies on a play taking the
            // card and its energy at once, before the blow lands; otherwise the same card would be
            // found again.
            while (Assets.Piles.Hand.cards.Find(card => card.EnergyCost <= Assets.Battle.Energy.Value) is { } card)
            {
                fight.Rules.Drawer.PlaySpecificCard(card, fight.Monster.Get<Itargetable>(), true, 1, false);
            }

            fight.PassTurn();
        }

        Assert.Equal([true], fight.Outcomes);
        Assert.Empty(Assets.Piles.Hand.cards);
        Assert.Equal([fight.Monster.Get<EntityData>().templateEnemySO!], Assets.Monsters.Unlocked.items);
    }

    [Fact]
    public void ABattleIsLostToAMonstersBlows()
    {
        using var fight = new Fight(Brute(health: 30, damage: 30, hits: 2)).Begin();
        fight.PassTurn();
        // Two hits of 30 leave 80 - 60 = 20, so the first hit of the next turn is enough to kill.
        Assert.Equal(20, fight.Player.Hp());
        fight.PassTurn();
        fight.Game.RunFor(5);
        Assert.Equal([false], fight.Outcomes);
    }

    [Fact]
    public void PoisonWinsAtTheChangeOfSideBeforeTheMonsterActs()
    {
        using var fight = new Fight(Brute(health: 40, damage: 9)).Begin();
        // Leaves 40 - 35 = 5 health, exactly what Poison 5 takes.
        fight.Play(Damage(35));
        fight.Monster.Give(Assets.Buffs.Poison, 5);
        fight.PassTurn();
        Assert.Equal([true], fight.Outcomes);
        Assert.Equal(80, fight.Player.Hp());
        // The message is still empty, so the battle ended before the monster's turn was announced.
        Assert.Empty(StateTransitionEvent.message);
    }

    [Fact]
    public void PoisonThatKillsThePlayerAsTheirTurnBeginsLosesBeforeTheTurnIsAnnounced()
    {
        using var fight = new Fight(Foe(40)).Begin();
        fight.Player.Give(Assets.Buffs.Poison, 80);
        fight.PassTurn();
        fight.Game.RunFor(2);
        Assert.Equal([false], fight.Outcomes);
        // The last message is still the one for the monster's turn, which shows that the player's
        // turn was not announced before the loss.
        Assert.Equal((StateNames.Lose, StateTransitionEvent.EnemysTurn), (fight.State, StateTransitionEvent.message));
    }

    [Theory]
    [InlineData(50, 80)] // The thorns alone decide it.
    [InlineData(6, 80)] // The thorns kill first, then the same blow kills the monster.
    [InlineData(6, 0)] // The monster dies first, and the card's next effect kills the player.
    public void WhenThePlayerDiesTheBattleEndsOnceAsALoss(int monsterHealth, int thorns)
    {
        using var fight = new Fight(Foe(monsterHealth)).Begin();
        fight.Monster.Give(Assets.Buffs.Thorns, thorns);
        fight.Launch(Damage(6));
        fight.Game.RunUntil(() => fight.State != StateNames.PlayerTurn);
        // Launched once the state has left the player's turn. Where the thorns have killed the
        // player, it must not add a second outcome. In the last case the monster is already dead,
        // and this blow makes the result a loss.
        fight.Launch(LoseHealth(80));
        fight.Game.RunFor(5);
        Assert.Equal([false], fight.Outcomes);
    }

    [Fact]
    public void ThreeMonstersActFromRightToLeftAndTheDeadAreSkipped()
    {
        // The damage differs from monster to monster, so the recorded blows tell who struck: the
        // last one in the list acts first.
        using var fight = new Fight(Brute(10, damage: 1), Brute(10, damage: 2), Brute(10, damage: 3)).Begin();
        List<float> blows = [];
        List<string> states = [];
        fight.Player.Get<IDamageable>().OnDamageTaken += (amount, _) => blows.Add(amount);
        Assets.Battle.CurrentState.OnChange += () => states.Add(fight.State);
        fight.PassTurn();
        string[] oneMonster = [StateNames.EnemyTurn, StateNames.Waiting];
        // A monster's move shows as EnemyTurn and then Waiting. The further EnemyTurn finds nobody
        // left to act and passes on to the player.
        Assert.Equal([.. oneMonster, .. oneMonster, .. oneMonster, StateNames.EnemyTurn, StateNames.PlayerTurn], states);
        fight.Play(Damage(10), fight.Monsters[1]);
        fight.PassTurn();
        // The list runs over both turns: 3, 2, 1 and then 3, 1 without the dead middle monster.
        Assert.Equal([3, 2, 1, 3, 1], blows);

        fight.Play(DamageAll(10));
        fight.Game.RunFor(2);
        Assert.Equal([true], fight.Outcomes);
    }

    [Fact]
    public void KeysStepThroughTheHandAtMostFiveTimesASecond()
    {
        using var fight = new Fight(Foe(20)).Begin();
        var drawer = fight.Rules.Drawer;
        var start = drawer.SelectedIndex;
        fight.Game.Input.Press(Key.RightArrow);
        // No time has passed since the first press, so this one is ignored.
        fight.Game.Input.Press(Key.RightArrow);
        Assert.Equal(start + 1, drawer.SelectedIndex);

        fight.Game.RunFor(0.2f);
        fight.Game.Input.Press(Key.RightArrow);
        Assert.Equal(start + 2, drawer.SelectedIndex);
    }

    [Fact]
    public void TheBikeMultipliesOnlyWhatMonstersTake()
    {
        using var fight = new Fight(Brute(health: 100, damage: 10)).Begin();
        Assets.Settings.BikeMode.Value = true;
        Assets.Bike.Values.Store("instPower", 225);
        fight.Monster.Get<IArmorable>().TakeArmor(4);
        fight.Play(Damage(10));
        // At this power the bike turns 10 into 15, and the armour comes off afterwards: 15 - 4 =
        // 11, which takes 100 to 89.
        Assert.Equal(89, fight.Monster.Hp());

        fight.Monster.Give(Assets.Buffs.Poison, 2);
        Assert.Equal(0.86f, fight.Monster.Get<IHealth>().GetPostTickPercent(), 4);
        fight.PassTurn();
        // Poison 2 is raised to 3, and 89 - 3 = 86. The monster's own blow of 10 is not raised, so
        // the player goes from 80 to 70.
        Assert.Equal((86, 70), (fight.Monster.Hp(), fight.Player.Hp()));
    }

    [Fact]
    public void EndingTheTurnTwiceOrOutOfTurnDoesNothingMore()
    {
        using var fight = new Fight(Brute(health: 100, damage: 5)).Begin();
        fight.Monster.Give(Assets.Buffs.Poison, 5);
        fight.Launch(Damage(10));
        // Raises the event before every frame until the turn count moves, so it also arrives while
        // the card is in flight and while the monster acts. A turn ended twice would show as more
        // Poison or another blow; one turn gives 100 - 10 - 5 = 85 and 80 - 5 = 75.
        while (Assets.Battle.TurnCount.Value == 0)
        {
            Assets.Battle.EndPlayerTurn.Raise();
            fight.Game.Step();
        }

        fight.Game.RunFor(5);
        Assert.Equal((85, 75, 1), (fight.Monster.Hp(), fight.Player.Hp(), Assets.Battle.TurnCount.Value));
        Assert.Equal(5, Assets.Piles.Hand.cards.Count);
    }

    [Fact]
    public void AMonsterHurtWhileItWindsUpStillLandsItsHitAndEndsItsTurn()
    {
        using var fight = new Fight(Foe(30, () => [[Damage(7), LoseHealth(2)]])).Begin();
        fight.PassTurn();
        // The LoseHealth in the monster's turn falls on the monster itself, 30 - 2 = 28, and must
        // not cancel its hit, 80 - 7 = 73.
        Assert.Equal((73, 28), (fight.Player.Hp(), fight.Monster.Hp()));
    }

    [Fact]
    public void ArmourHoldsUntilTheLastBlowOfALongFlurry()
    {
        using var fight = new Fight(Brute(health: 30, damage: 16, hits: 5)).Begin();
        // Five blows of 16 use up exactly 80, so armour that ran out or was cleared before the
        // last blow would cost health.
        fight.Play(Armor(80));
        fight.PassTurn();
        fight.Settle();
        Assert.Equal(80, fight.Player.Hp());
    }

    [Fact]
    public void AMonsterThatDiesOnThornsStopsHittingAndTheNextOneActs()
    {
        using var fight = new Fight(Brute(50, damage: 1), Brute(3, damage: 10, hits: 3)).Begin();
        fight.Player.Give(Assets.Buffs.Thorns, 3);
        fight.PassTurn();
        // The right monster acts first, lands one blow of 10 and dies on the 3 thorns, so its
        // other two hits are lost. The left one then deals 1: 80 - 10 - 1 = 69.
        Assert.Equal(69, fight.Player.Hp());
    }

    [Fact]
    public void APauseAtAnyMomentOfAMonstersTurnCostsNoBlow()
    {
        using var fight = new Fight(Foe(30, () => [[Armor(1), Damage(1, times: 2)]])).Begin();
        // Each round pauses seven frames later into the turn, from 0 up to 119, to catch the
        // wind-up, the blows and the gaps between them.
        for (var frames = 0; frames < 120; frames += 7)
        {
            var health = fight.Player.Hp();
            Assets.Battle.EndPlayerTurn.Raise();
            fight.Game.Step(frames);
            Pause(true);
            fight.Game.RunFor(2);
            Pause(false);
            fight.Game.RunUntil(() => fight.State == StateNames.PlayerTurn);
            Assert.Equal(health - 2, fight.Player.Hp());
        }

        // Tweens, clips and the dispatcher are stopped and released together, since one left
        // running would get ahead of the others.
        void Pause(bool paused)
        {
            (paused ? fight.Game.Host.Tweens.PauseAll : (Action)fight.Game.Host.Tweens.PlayAll)();
            foreach (var entity in new[] { fight.Player, fight.Monster })
            {
                entity.Get<ClipPlayer>().Speed = paused ? 0 : 1;
                entity.Get<AnimationDispatcher>().SetPause(paused);
            }
        }
    }

    [Fact]
    public void NoBattleStallsWhateverIsLaunchedWhenever()
    {
        for (var seed = 0; seed < 60; seed++)
        {
            using var fight = new Fight();
            var (random, buffs) = (fight.Game.Host.Random, Assets.Buffs);
            // Seeded before Begin, so that a seed that fails can be replayed with the same picks.
            random.Reseed(seed);
            Assets.Run.EnemyLevel.Value = seed % 3;
            CardAction[] effects =
            [
                Damage(3, times: 3), Damage(17), DamageAll(4), LoseHealth(1), Armor(8), Gain(buffs.Thorns, 6),
                Apply(buffs.Poison, 5), Apply(buffs.Rot, 7), Apply(buffs.Bleed, 3), Provoke(),
            ];
            fight.Begin();
            while (fight.Outcomes.Count == 0)
            {
                for (var card = 0; card < 3; card++)
                {
                    fight.Launch(random.Pick(effects), random.Pick(fight.Monsters));
                    // The gap may be zero frames, so an effect can be launched while earlier ones
                    // are still running.
                    fight.Game.Step(random.Range(0, 30));
                }

                fight.PassTurn();
            }

            // Runs on after the end, so that a second outcome arriving late would be caught.
            fight.Game.RunFor(3);
            Assert.Single(fight.Outcomes);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACardPlayedWithoutATargetIsAimedByKeysOrByAClick(bool byClick)
    {
        using var fight = new Fight(Foe(20), Foe(20)).Begin();
        fight.Game.Add(new SceneObject("Pointer").With(new InputDispatcher()));
        var swing = new Card(Assets.BasicCards.PickSwing);
        Assets.Piles.Hand.AddCard(swing);
        fight.Rules.Drawer.PlaySpecificCard(swing, null, true, 1, false);
        Assert.Equal(StateNames.Targeting, fight.State);
        // Aiming starts on the first monster, so damage to the second shows that the key or the
        // click was followed.
        Assert.Equal([true, false], fight.Monsters.Select(monster => monster.Get<Targetable>().targetUI[0].IsActive));

        fight.Game.Step();
        if (byClick)
        {
            fight.Game.Input.Click(Camera.Main!.WorldToScreen(fight.Monsters[1].Transform.Position + Vector2.UnitY));
        }
        else
        {
            fight.Game.Input.Press(Key.RightArrow);
            fight.Game.Input.Press(Key.Space);
        }

        fight.Settle();
        Assert.Equal(StateNames.PlayerTurn, fight.State);
        Assert.Equal([20, 14], fight.Monsters.Select(monster => monster.Hp()));
    }

    [Fact]
    public void AnEndOfTurnWaitsForALateCardsTargetAndThenTheMonsterActs()
    {
        using var fight = new Fight(Brute(health: 40, damage: 5)).Begin();
        fight.Game.Add(new SceneObject("Keys").With(new InputDispatcher()));
        fight.Launch(Damage(1));
        Assets.Battle.EndPlayerTurn.Raise();

        // A card comes back into the emptied hand while the attack still holds the queue, and is played by keys.
        var swing = new Card(Assets.BasicCards.PickSwing);
        Assets.Piles.Hand.AddCard(swing);
        fight.Rules.Drawer.PlaySpecificCard(swing, null, true, 1, false);
        fight.Settle();
        Assert.Equal(StateNames.Targeting, fight.State);

        fight.Game.Input.Press(Key.Space);
        // Also stops on an outcome, so a battle that ended without the monster's blow fails the
        // check below instead of running on. The blow gives 80 - 5 = 75, and the two attacks give
        // 40 - 1 - 6 = 33.
        fight.Game.RunUntil(() => fight.Player.Hp() < 80 || fight.Outcomes.Count > 0);
        Assert.Equal((75f, 33f), (fight.Player.Hp(), fight.Monster.Hp()));
        Assert.DoesNotContain(swing, Assets.Piles.Hand.cards);
    }
}
