/*
 * Plays the complete battle scene through a GameDriver, with a deck of eight PickSwing cards
 * against a Sporeling. The tests click, drag and press keys as a player would, then read the
 * result from the shared Assets. Deal puts a chosen card into the hand first when a test needs
 * one. Much of what follows an action takes several frames, so tests wait or run the game on
 * before they check it.
 */
using Tessivan.Content;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Play;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Playtest.Driving;
using static Tessivan.Playtest.Driving.HandPlay;

namespace Tessivan.Game.Tests.Battle;

/// <summary>The rules that hold only through the way the whole battle scene is wired.</summary>
public sealed class BattleSceneRulesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so every test opens a battle of its own.
    /// </summary>
    private readonly GameDriver _game =
        new GameDriver().OpenBattle([.. Enumerable.Repeat("PickSwing", 8)], "Sporeling");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OnlyADeveloperCanDrawAFreeCard()
    {
        // The hand starts at five. The key draws a sixth card only while the mode is on, and does
        // nothing again once it is off.
        foreach (var (isDeveloper, cards) in new[] { (false, 5), (true, 6), (false, 6) })
        {
            Assets.Settings.DeveloperMode.Value = isDeveloper;
            _game.Input.Press(Key.Delete);
            Assert.Equal(cards, Assets.Piles.Hand.cards.Count);
        }
    }

    [Fact]
    public void ACardInTheHandSaysWhatItDealsWhileThePlayerBleeds()
    {
        _game.Surveyor().Give(Assets.Buffs.Bleed, 5);
        // The text is read from the card's face on screen, so the bleeding must have reached the
        // description and not just the damage sum.
        var face = InHand("PickSwing").cardObject!.SceneObject.FindInChildren<CardDetailsBuilder>()!;
        Assert.StartsWith("Deal <b>3</b> damage", face.descriptionText.Text);
    }

    [Fact]
    public void ThePocketLightsUpWhileItHoldsACard()
    {
        var icon = _game.Find("hud.pocket").Child("Icon").Get<Image>();
        var empty = icon.Color.A;
        _game.Click("hud.pocket");
        _game.DragCard(InHand("PickSwing"));
        Assert.True(icon.Color.A > empty);
    }

    [Fact]
    public void PocketCostsDoNotSurviveAQuit()
    {
        Deal("Flare");
        _game.Click("hud.pocket");
        Assert.Equal(1, InHand("Flare").EnergyCost);
        _game.Restart();
        // The card is looked up again after the restart, and the cost of 1 that it had with the
        // pocket clicked must be gone.
        Assert.Equal(-1, InHand("Flare").EnergyCost);
    }

    [Fact]
    public void AnEchoedFetchTakesTwoCardsAndNoMore()
    {
        var rod = Deal("DowsingRod");
        Assets.Battle.TimesToPlay.Value = 2;
        _game.DragCard(rod);
        Array.ForEach(["Choice", "confirm.toHand", "Choice", "confirm.toHand"], _game.Click);
        _game.RunFor(4);
        // The rod brings the hand to six and playing it leaves five, so two fetches make seven. No
        // open menu means that no third choice was offered.
        Assert.Equal((7, false), (Assets.Piles.Hand.cards.Count, Assets.Interface.OpenMenu.HasData));
    }

    [Fact]
    public void ABattleWonBehindAFetchCanStillBeLeft()
    {
        Assets.Monsters.TestBattle.isTestMode = false;
        _game.DragCard(Deal("DowsingRod"));
        // Makes sure the choice is on screen before the monster dies, so the battle is won while
        // the fetch is still waiting for an answer.
        _game.Find("Choice");
        _game.Monster().Get<Health>().TakeDamage(99, ignoreArmor: true, null);
        _game.RunFor(5);
        Array.ForEach(["Choice", "confirm.toHand"], _game.Click);
        _game.WaitUntil(() => _game.CanClick("claimGold"), what: "the way out");
    }

    [Fact]
    public void AFetchDoesNotOpenOverTheDeathOfItsPlayer()
    {
        Assets.Monsters.TestBattle.isTestMode = false;
        _game.DragCard(Deal("DowsingRod"));
        // The blow falls straight after the card is dropped, with no wait for its choice to
        // appear.
        _game.Surveyor().Get<Health>().TakeDamage(99, ignoreArmor: true, null);

        _game.WaitUntil(() => _game.CanClick("claimAndLeave"), what: "the way out");
        Assert.False(Assets.Hud.ViewerOpen.Value);
    }

    [Fact]
    public void KeysPlayTheRaisedCardAfterNewOnesHaveJoinedTheHand()
    {
        _game.DragCard(Deal("Knapping"));
        _game.WaitForHand();
        _game.Input.Press(Key.RightArrow);
        // The raised card is remembered before the keys are pressed, because playing it changes
        // what is selected.
        var raised = Hand.handCardUsher.Selected!.card!;
        Array.ForEach([Key.Space, Key.Space], key => _game.Input.Press(key));
        Assert.DoesNotContain(raised, Assets.Piles.Hand.cards);
    }

    private ICard Deal(string id)
    {
        // Index 0 is the end that Draw takes from, so drawing one card brings exactly this one.
        Assets.Piles.Draw.AddCard(new Card(Assets.Cards[id]), 0);
        _game.Surveyor().Get<ICardDrawer>().Draw(1);
        _game.WaitForHand();
        return InHand(id);
    }
}
