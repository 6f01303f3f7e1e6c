/*
 * Tries out two base classes for reactions through small subclasses kept in this test. Connector
 * ties a buff to a pair of variables, and Enrager answers blows to its entity. Both are attached
 * to a monster in a running Fight, and the tests then read the monster's strength or the
 * variables.
 */
using Tessivan.Content;
using Tessivan.Game.Battle.Reactions;
using Tessivan.Game.Foundation.Variables;
using static Tessivan.Content.Cards.Entries;
using static Tessivan.Game.Tests.Battle.Fight;

namespace Tessivan.Game.Tests.Battle;

/// <summary>The bases for reactions that no monster or card has needed yet.</summary>
public sealed class ExtensionPointTests
{
    [Fact]
    public void AConnectedBuffFollowsItsVariablesUntilDeath()
    {
        using var fight = new Fight(Foe(10), Foe(10)).Begin();
        var strength = Assets.Buffs.Strength;
        var connector = new Connector
        {
            buff = strength,
            entity = fight.Monster,
            leftBattleBeforeFinish = new("resuming"),
        };
        fight.Monster.With(connector);
        // The step lets the connector start with its 2 before Start is raised, so the 3 shows that
        // it follows later changes.
        fight.Game.Step();
        connector.Start.Value++;
        Assert.Equal(3, fight.Monster.Total(strength));

        fight.Play(Damage(10));
        Assert.Equal(0, connector.Amount.Value);
    }

    [Fact]
    public void AHealthListenerAnswersTheBlowsThatMeetItsCondition()
    {
        using var fight = new Fight(Foe(10)).Begin();
        fight.Monster.With(new Enrager { entity = fight.Monster });
        fight.Play(Damage(3, times: 3));
        // Three blows take the health from 10 to 7, 4 and 1, but only two of them count. The
        // condition sees the health from before the blow, and the first still finds 10.
        Assert.Equal(2, fight.Monster.Total(Assets.Buffs.Strength));
    }

    private sealed class Connector : BuffConnector
    {
        public IntSO Amount { get; } = new("amount");

        public IntSO Start { get; } = new("start", 2);

        protected override IntSO buffValueSO => Amount;

        protected override IntSO startBuffValueSO => Start;

        protected override void TickBuff() => Amount.Value--;
    }

    private sealed class Enrager : HealthListener
    {
        protected override bool ShouldTrigger() => entity.Hp() < 10;

        protected override void Trigger() => entity.Give(Assets.Buffs.Strength, 1);
    }
}
