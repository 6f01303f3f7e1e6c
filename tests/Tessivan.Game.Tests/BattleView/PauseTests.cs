/*
 * Drives a real battle through GameDriver and checks what an open explanation does to it: pausing,
 * blows in flight, a held card, the automatic end of turn and the pace of time. Explain raises the
 * event that opens an explanation and DismissConcept closes one. Both only signal, so the tests
 * let game time pass before they look at the outcome. Pause state, health, energy and settings
 * live in the shared Assets, while the driver is created anew for each test and disposed after it.
 */
using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.Menus.Explainers;
using Tessivan.Game.Tests.Battle;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.BattleView;

public sealed class PauseTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().OpenBattle("Sporeling");

    private static bool IsPaused => Assets.Hud.PauseGame.Value;

    public void Dispose() => _game.Dispose();

    /// <param name="script">E opens an explanation, D dismisses one, and a dot lets time pass.</param>
    [Theory]
    [InlineData("E.", true)]
    [InlineData("E.D.", false)]
    [InlineData("ED.", false)]
    [InlineData("EDE.", true)]
    [InlineData("EE.D.", true)]
    [InlineData("EE.D.D.", false)]
    [InlineData("E.E.DD.", false)]
    [InlineData("D.E.", true)]
    [InlineData("D.", false)]
    public void TheGameIsPausedOnlyWhileAnExplanationShows(string script, bool endsPaused)
    {
        // With the controls off, input events have no other reason to be on, so the last assertion
        // can expect Host.Events.Enabled to follow the explanation exactly.
        Assets.Hud.ControlsEnabled.Value = false;

        foreach (var step in script)
        {
            // Explanations queue up: in "EE.D." two are raised and one is dismissed, so the second
            // still shows and the game ends paused. In "ED." the only one is gone before any time
            // passes.
            Action act = step switch
            {
                'E' => Explain,
                'D' => Assets.Hud.DismissConcept.Raise,
                _ => () => _game.RunFor(0.5f),
            };
            act();
        }

        Assert.Equal(endsPaused, IsPaused);
        Assert.Equal(endsPaused, Host.Events.Enabled);
    }

    [Fact]
    public void APauseHoldsTheMonstersBlowAndTheBattleGoesOnAfterIt()
    {
        var (attacker, surveyor) = (_game.Monster().Get<IAttacker>(), _game.Surveyor().Get<IDamageable>());
        attacker.LaunchAttack(surveyor, 5);
        attacker.LaunchAttack(surveyor, 5);
        Explain();

        // Ten seconds would be ample for both blows to land, so health still at 80 shows that they
        // are held. Once the note closes they cost 5 each, which gives the 70 awaited below.
        _game.RunFor(10);
        Assert.Equal(80, Assets.Run.Health.Value);

        Assets.Hud.DismissConcept.Raise();
        _game.WaitUntil(() => Assets.Run.Health.Value == 70);
        _game.Click("endTurn");
        _game.WaitUntil(() => _game.Shows("Player's Turn"));
    }

    [Fact]
    public void ACardHeldAsAnExplanationOpensGoesBackToItsPlaceAndNothingIsPlayed()
    {
        var (card, monster) = (Assets.Piles.Hand.cards[1], HandPlay.Monsters[0]);
        // Taken before the card is carried off, as the explanation must bring it back to this very
        // position.
        var place = card.cardObject!.SceneObject.Rect.LocalPosition;
        _game.Carry(card, HandPlay.PointAt(monster));
        Explain();
        _game.RunFor(1);
        Assert.Equal(place, card.cardObject.SceneObject.Rect.LocalPosition);

        // Letting go under the note drops nothing on the monster behind it.
        _game.Input.MouseUp();
        Assets.Hud.DismissConcept.Raise();
        _game.RunFor(1);
        Assert.Equal((5, 3, 32f), (Assets.Piles.Hand.cards.Count, Assets.Battle.Energy.Value, monster.Hp()));

        // The same card is then played normally, which shows that the interrupted drag left it
        // usable.
        _game.DragCard(card, monster);
        _game.WaitUntil(() => Assets.Piles.Discard.cards.Contains(card));
    }

    [Fact]
    public void AnEndOfTurnThatComesWhileAnExplanationHoldsTheBattleCountsOnceItCloses()
    {
        Assets.Settings.AutoEndTurn.Value = true;
        Explain();
        _game.WaitUntil(() => IsPaused);

        // With AutoEndTurn on, running out of energy ends the turn. Here it happens during the
        // pause, so the state must stay PlayerTurn until the note is dismissed.
        Assets.Battle.Energy.Value = 0;
        _game.RunFor(2);
        Assert.Equal(StateNames.PlayerTurn, Assets.Battle.CurrentState.Value);

        Assets.Hud.DismissConcept.Raise();
        _game.WaitUntil(() => _game.Shows("Enemy's Turn"));
    }

    [Fact]
    public void ABattleLeftWhilePausedDoesNotPauseTheNext()
    {
        Explain();
        _game.WaitUntil(() => IsPaused);

        // The explanation is deliberately not dismissed. The new battle can only come round to the
        // player's turn again if time runs in it.
        _game.OpenBattle("Sporeling").Click("endTurn");

        _game.WaitUntil(() => _game.Shows("Player's Turn"));
    }

    [Fact]
    public void TheSpeedButtonSetsThePaceWhichTheAutomaticSpeedUpLeavesAlone()
    {
        _game.Click("Speed");
        Assert.Equal(("1.5x", 1.5f), (_game.TextOf("Speed"), Host.Time.Scale));

        for (var i = 0; i < 12; i++)
        {
            _game.Surveyor().Get<IAttacker>().LaunchSpell();
        }

        // The run of spells raises the scale for a while but not the stored setting, and the scale
        // must then fall back to exactly the chosen 1.5.
        Assert.True(Host.Time.Scale > 1.5f);
        Assert.Equal(1.5f, Assets.Settings.GameSpeed.Value);
        _game.WaitUntil(() => Host.Time.Scale == 1.5f);
    }

    private static void Explain() =>
        Assets.Hud.ExplainConcept.Raise(new ConceptExplanation { description = new("explain.armor") });
}
