/*
 * Checks the rules of health, armour, buffs and monster intents in a Fight without a view. The
 * monster has 40 health and hits for 5 each turn, and the player starts with 80, which is where
 * the expected numbers come from. Buffs given directly count at once, while attacks and played
 * effects need Settle, and effects tied to turns need PassTurn.
 */
using Tessivan.Content;
using Tessivan.Content.Battle;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Battle.Entities;
using static Tessivan.Content.Cards.Entries;
using static Tessivan.Game.Tests.Battle.Fight;

namespace Tessivan.Game.Tests.Battle;

public sealed class EntityTests : IDisposable
{
    private readonly Fight _fight = new Fight(Brute(health: 40, damage: 5)).Begin();

    private SceneObject Player => _fight.Player;

    private SceneObject Monster => _fight.Monster;

    private static Buffs Kinds => Assets.Buffs;

    public void Dispose() => _fight.Dispose();

    /// <summary>
    /// Armour stays whole, so a blow of 2.7 leaves 3. A blow of exactly 5 uses it up without a
    /// break, which is announced only when damage gets through, as with 5.5. Ignoring armour leaves
    /// all 5 in place.
    /// </summary>
    [Theory]
    [InlineData(2.7f, false, 3, 40, false)]
    [InlineData(5, false, 0, 40, false)]
    [InlineData(5.5f, false, 0, 39.5f, true)]
    [InlineData(7, true, 5, 33, false)]
    public void FiveArmourTakesABlowFirst(float damage, bool ignoreArmor, int armor, float health, bool breaks)
    {
        var body = Monster.Get<Health>();
        var broke = false;
        body.OnArmorBreak += () => broke = true;
        body.TakeArmor(5);
        body.TakeDamage(damage, ignoreArmor, null);
        Assert.Equal((armor, health, breaks), (body.GetArmor(), body.GetCurHealth(), broke));
    }

    [Fact]
    public void AnEntityDiesOnceAndStaysDead()
    {
        var body = Monster.Get<Health>();
        var deaths = 0;
        body.OnDeath += _ => deaths++;
        Monster.Give(Kinds.Poison, 3);
        // Taking 50 from a maximum of 40 kills the monster but leaves the maximum at 1. The damage
        // and healing that follow must neither announce a second death nor revive it, and its
        // poison is gone.
        body.AddToMaxHealth(-50);
        body.TakeDamage(5, false, null);
        body.TakeHeal(5);
        Assert.Equal((1, 0, 1, 0), (deaths, body.GetCurHealth(), body.GetMaxHealth(), body.Poison));
    }

    [Fact]
    public void ABlowTradesThornsThenDamageThenBleed()
    {
        var dealt = 0;
        Player.Get<IAttacker>().OnDamageDealt += amount => dealt = amount;
        Monster.Give(Kinds.Thorns, 3);
        Monster.Give(Kinds.Bleed, 2);
        Player.Give(Kinds.Thorns, 2);
        Player.Give(Kinds.Bleed, 1);
        Player.Get<IAttacker>().LaunchAttack(Monster.Get<IDamageable>(), 10);
        // LaunchAttack only starts the blow, so the health is still untouched until the fight has
        // settled.
        Assert.Equal(40, Monster.Hp());

        _fight.Settle();
        Assert.Equal(76.7f, Player.Hp(), 3);
        Assert.Equal(25.6f, Monster.Hp(), 3);
        // The monster lost 14.4 and the listener hears a whole 14. Both stacks of thorns are one
        // lower after a single exchange.
        Assert.Equal((14, 1, 2), (dealt, Player.Total(Kinds.Thorns), Monster.Total(Kinds.Thorns)));
    }

    /// <summary>
    /// The cases sit on the borders: 0 has its own clip, 1 to 15 share the second, and 16 starts
    /// the third.
    /// </summary>
    [Theory]
    [InlineData(0, "Attack1")]
    [InlineData(1, "Attack2")]
    [InlineData(15, "Attack2")]
    [InlineData(16, "Attack3")]
    public void TheDamageChoosesTheClip(int damage, string clip)
    {
        _fight.Launch(Damage(damage));
        Assert.Equal(clip, Player.Get<ClipPlayer>().CurrentClip!.Name);
    }

    /// <summary>
    /// 150 is cut to 99 and adding 10 keeps it there, while 3 - 5 stops at 0. Math.Sign turns the
    /// total into the expected number of buffs and lines: one while something is left, none at 0.
    /// </summary>
    [Theory]
    [InlineData(150, 10, 99)]
    [InlineData(3, -5, 0)]
    [InlineData(3, -3, 0)]
    public void AStackStaysInItsBoundsAndLeavesNoLineWhenSpent(int first, int second, int total)
    {
        Player.Give(Kinds.Thorns, first);
        Player.Give(Kinds.Thorns, second);
        Assert.Equal(total, Player.Total(Kinds.Thorns));
        Assert.Equal(Math.Sign(total), Player.Get<IBuffable>().ActiveBuffs.Count);
        Assert.Equal(Math.Sign(total), Player.Get<EntityVariableProvider>().BuffDescriptions.Count);
    }

    [Fact]
    public void TimedBuffsRunOutEachOnItsOwnClock()
    {
        Monster.Give(Kinds.Weakness, -1, turns: 1);
        Monster.Give(Kinds.Weakness, -2, turns: 2);
        Assert.Equal(
            ["-2 Strength for 2 turns", "-1 Strength for 1 turn"],
            Monster.Get<EntityVariableProvider>().BuffDescriptions.Select(line => line.description.Split(" - ")[0]));
        // The blow of 5 is weakened by 3, then by 2, then not at all, so the player loses 2, 3 and
        // 5.
        foreach (var health in new[] { 78, 75, 70 })
        {
            _fight.PassTurn();
            Assert.Equal(health, Player.Hp());
        }
    }

    [Fact]
    public void PerTurnEffectsActBeforeTheyWearOff()
    {
        _fight.Play(Armor(20));
        Player.Give(Kinds.TimedRetainArmor, 1);
        Player.Give(Kinds.Poison, 4);
        Player.Give(Kinds.Regeneration, 1);
        Player.Give(Kinds.ArmorPerTurn, 2);
        Player.Give(Kinds.StrengthPerTurn, 1);
        _fight.PassTurn();
        // Health is 80 - 4 + 1 = 77. The armour of 20 takes the blow of 5, is kept, and gains 2,
        // which makes 17.
        Assert.Equal((77, 17, 1), (Player.Hp(), Player.Block(), Player.Total(Kinds.Strength)));
        _fight.PassTurn();
        // Retaining armour has run out by now, so only the 2 gained this turn are left.
        Assert.Equal((74, 2, 2), (Player.Hp(), Player.Block(), Player.Total(Kinds.Strength)));
    }

    [Fact]
    public void RotBurstsOnceForEachWholeThresholdAndCostsAMonsterItsTurn()
    {
        Player.Give(Kinds.Rot, 23);
        // 23 holds two whole thresholds of 10. Each costs 10 health, and the remaining 3 stay on
        // the stack.
        Assert.Equal((60, 3), (Player.Hp(), Player.Total(Kinds.Rot)));

        Monster.Give(Kinds.Rot, 6);
        Monster.Give(Kinds.Rot, 4);
        _fight.PassTurn();
        // 6 + 4 reaches the threshold just once. The burst takes 10 from the monster and its turn
        // with it, so the player stays at 60 until the turn after.
        Assert.Equal((60, 30, 0), (Player.Hp(), Monster.Hp(), Monster.Total(Kinds.Rot)));
        _fight.PassTurn();
        Assert.Equal(55, Player.Hp());
    }

    [Fact]
    public void AMonsterCleansesPoisonAboveAQuarterOfItsHealth()
    {
        // 10 is exactly a quarter of 40 and not yet enough. At 11 the monster spends its turn
        // cleansing: it still loses 11 health, but the player is not hit.
        Monster.Give(Kinds.Poison, 10);
        Assert.NotEqual("cleanse", Monster.Intent());
        Monster.Give(Kinds.Poison, 1);
        _fight.PassTurn();
        Assert.Equal((80, 29, 0), (Player.Hp(), Monster.Hp(), Monster.Total(Kinds.Poison)));
    }

    [Fact]
    public void APoisonedPlayerIsGivenOneRemedy()
    {
        Player.Give(Kinds.Poison, 2);
        Player.Give(Kinds.Poison, 2);
        // Single fails if the second dose had added another biscuit, and Same checks that the one
        // there is lies where the next draw takes it.
        Assert.Same(Assets.Piles.Draw.cards[0], Assert.Single(
            Assets.Piles.Draw.cards, card => card.cardSo == Assets.Cards["CharcoalBiscuit"]));
    }

    [Fact]
    public void TheIntentFollowsStrengthAndGoesWithTheMonster()
    {
        var intent = Monster.FindInChildren<ActionBroadcaster>()!;
        Monster.Give(Kinds.Strength, 2);
        Assert.Equal("7", intent.text.Text);

        _fight.Play(Damage(40));
        // Strength given after death must not bring the intent back on screen.
        Monster.Give(Kinds.Strength, 2);
        Assert.False(intent.text.Enabled || intent.sprite.Enabled);
    }
}
