/*
 * Drives the End Turn button through battles: when it glows, when it ends the turn, and when Enter
 * or the automatic end must leave the turn alone. Each test gets a fresh driver, changes battle
 * state through the static Assets, lets game time run so the button can react, and then reads the
 * button, the hand or the turn count.
 */
using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.CardManagement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.BattleView;

public sealed class EndTurnTests : IDisposable
{
    private readonly GameDriver _game = new();

    private static int Turn => Assets.Battle.TurnCount.Value;

    private bool IsGlowing => _game.Find("Turn End").Child("Glow").Get<Image>().Enabled;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheButtonGlowsOnlyWhileNothingCanBePlayed()
    {
        _game.OpenBattle("Sporeling");
        Assert.False(IsGlowing);

        SetEnergy(0);
        Assert.True(IsGlowing);

        SetEnergy(2);
        Assert.False(IsGlowing);

        // A card in the pocket still counts as a move, so the glow must go out even at 0 energy
        // with the same hand.
        Assets.Piles.Pocket.AddCard(new Card(Assets.BasicCards.Brace));
        SetEnergy(0);
        Assert.False(IsGlowing);
    }

    [Fact]
    public void ATurnThatBeginsWithNothingToPlayGlowsWithoutAChangeOfHandOrEnergy()
    {
        _game.OpenBattle("Sporeling");
        Assets.Battle.PlayerTurnActive.Value = false;
        SetEnergy(0);
        Assert.False(IsGlowing);

        // As when a battle left at 0 energy is resumed.
        Assets.Battle.PlayerTurnActive.Value = true;
        _game.RunFor(0.5f);
        Assert.True(IsGlowing);
    }

    [Fact]
    public void AClickEndsTheTurnAndTheButtonRestsUntilTheNext()
    {
        _game.OpenBattle("Sporeling");
        var first = Turn;

        _game.Click("endTurn");
        _game.WaitUntil(() => _game.Shows("Enemy's Turn"));
        Assert.False(_game.CanClick("endTurn"));

        _game.WaitUntil(() => _game.Shows("Player's Turn") && _game.CanClick("endTurn"));
        // Three more seconds would bring to light a second turn ended by the same click.
        _game.RunFor(3);
        Assert.Equal(first + 1, Turn);
        Assert.False(IsGlowing);
    }

    [Fact]
    public void TheAutomaticEndSkipsEveryTurnWithoutAMoveAndNoOther()
    {
        Assets.Settings.AutoEndTurn.Value = true;
        _game.OpenBattle("Pebblekin");
        Assert.Equal(80, Assets.Run.Health.Value);
        var first = Turn;

        // With a maximum of 0, the next turn starts without energy too, so two turns in a row must
        // end by themselves.
        Assets.Battle.Energy.maxLevel = 0;
        SetEnergy(0);
        _game.WaitUntil(() => Turn == first + 2);

        Assets.Battle.Energy.maxLevel = 3;
        _game.WaitUntil(() => Assets.Battle.Energy.Value == 3);
        var playable = Turn;
        _game.RunFor(10);
        Assert.Equal(playable, Turn);
    }

    [Fact]
    public void NeitherTheShortcutNorTheAutomaticEndCutsAChoiceShort()
    {
        _game.OpenBattle("Sporeling");
        // A card still to be picked holds back Enter; had the turn ended, the five cards would
        // have left the hand.
        Assets.Piles.CardsToPick.Value = 1;
        _game.Input.Press(Key.Enter);
        Assert.Equal(5, Assets.Piles.Hand.cards.Count);

        Assets.Piles.CardsToPick.Value = 0;
        Assets.Settings.AutoEndTurn.Value = true;
        // The open pile viewer holds back the automatic end in the same way, although 0 energy
        // would otherwise set it off.
        _game.Click("hud.draw");
        SetEnergy(0);
        Assert.Equal(5, Assets.Piles.Hand.cards.Count);
    }

    [Theory]
    [InlineData("hud.draw")]
    [InlineData("hud.discard")]
    [InlineData("Enemy1/Status/Health Bar")]
    public void TheKeyThatConfirmsAControlDoesNotAlsoEndTheTurn(string control)
    {
        _game.OpenBattle("Sporeling");
        var first = Turn;
        _game.Input.Press(Key.RightArrow);
        _game.RunFor(1);
        // The last part of the path finds the candidates and the whole path tells them apart:
        // "Health Bar" fits several entities, but only one ends with "Enemy1/Status/Health Bar".
        Host.Events.Select(ScreenReader.Named(control.Split('/')[^1]).First(
            target => _game.CanClick(target) && target.ToString().EndsWith(control, StringComparison.Ordinal)));
        _game.Step();

        _game.Input.Press(Key.Enter);
        _game.RunFor(3);

        Assert.Equal(
            (first, StateNames.PlayerTurn, 5),
            (Turn, Assets.Battle.CurrentState.Value, Assets.Piles.Hand.cards.Count));
        Assert.True(Assets.Hud.ViewerOpen.Value || Assets.Hud.InspectionOpen.Value, "Nothing opened.");
    }

    [Fact]
    public void APileOpenedByKeysComesWithItsOwnTabChosenAndTheKeysFindItAgain()
    {
        _game.OpenBattle("Sporeling");
        _game.Input.Press(Key.RightArrow);
        _game.RunFor(1);
        Host.Events.Select(ScreenReader.Named("hud.draw").First(_game.CanClick));
        _game.Step();

        foreach (var key in new[] { Key.Enter, Key.UpArrow, Key.DownArrow })
        {
            _game.Input.Press(key);
            _game.RunFor(1);
            // Enter opens the pile on its chosen tab, Up may land anywhere, and Down must come
            // back to the chosen tab.
            Assert.True(
                key == Key.UpArrow || Host.Events.Selected?.Get<Button>().IsChosen?.Invoke() == true,
                $"After {key}: {Host.Events.Selected}");
        }
    }

    /// <summary>
    /// The half second lets the button follow the new value before a test reads it.
    /// </summary>
    private void SetEnergy(int energy)
    {
        Assets.Battle.Energy.Value = energy;
        _game.RunFor(0.5f);
    }
}
