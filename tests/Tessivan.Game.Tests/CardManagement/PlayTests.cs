/*
 * Follows a card from its release to the pile it ends in: whether it may be played, what it costs,
 * how often it runs, whom it hits and what its face shows meanwhile. Play carries a card through
 * to the end, whereas Release leaves its callbacks waiting until Land lets them run, and several
 * tests act in between. Results are read from health, armor, energy and the piles. Monsters start
 * at 100 health and the player at 3 energy.
 */
using Tessivan.Content;
using Tessivan.Engine.Maths;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.CardActions;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Play;
using Tessivan.Game.Foundation.Events;
using static Tessivan.Content.Cards.Entries;

namespace Tessivan.Game.Tests.CardManagement;

public sealed class PlayTests : CardTest
{
    /// <summary>
    /// The energy is paid once however often the card runs: cost 1 with two plays deals 2 x 5 and
    /// leaves 3 - 1 = 2. Cost -1 spends all the energy and runs once per point, and a second play
    /// adds one run rather than doubling them, so 3 energy gives 4 x 5 = 20. With 0 energy such a
    /// card is still played, but runs zero times.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 1, 5, 0)]
    [InlineData(2, 1, 1, 0, 1)]
    [InlineData(1, 3, 2, 10, 2)]
    [InlineData(-1, 3, 1, 15, 0)]
    [InlineData(-1, 3, 2, 20, 0)]
    [InlineData(-1, 0, 1, 0, 0)]
    public void CostEnergyAndEchoDecideHowOftenACardRuns(int cost, int energy, int plays, int damage, int energyLeft)
    {
        Energy.Value = energy;
        Assets.Battle.TimesToPlay.Value = plays;
        var card = Hold(Asset([Damage(5)], cost));
        Play(card);
        Assert.Equal((100f - damage, energyLeft), (HealthOf(Monster).Value, Energy.Value));
        // Only a card that was refused for lack of energy is still in the hand.
        Assert.Equal(cost > energy, Drawer.IsInHand(card));
        // The extra play is used up by the card, so the next one runs once again.
        Assert.Equal(1, Assets.Battle.TimesToPlay.Value);
    }

    [Theory]
    [InlineData(CardSO.DiscardAction.None, "hand baseDeck")]
    [InlineData(CardSO.DiscardAction.Discard, "discardPile baseDeck")]
    [InlineData(CardSO.DiscardAction.Exhaust, "exhaustPile baseDeck")]
    [InlineData(CardSO.DiscardAction.Deck, "drawPile baseDeck")]
    [InlineData(CardSO.DiscardAction.Destroy, "exhaustPile")]
    public void APlayedCardIsPutAwayWithoutItsOtherTriggers(CardSO.DiscardAction after, string places)
    {
        var asset = Asset([Damage(1)], after: after);
        // Being put away after a play must not count as being discarded or exhausted by an effect,
        // so this armor may never appear.
        asset.discardModifiers = asset.exhaustModifiers = [Armor(5)];
        var card = Hold(asset);

        // Not even a full draw pile may lose the card.
        Piles.Draw.maxCards = 0;
        Play(card);
        // The piles are listed in the order in which the expected names are written. Destroy is
        // the one case that also removes the card from the base deck.
        CardPileSO[] piles = [Piles.Hand, Piles.Draw, Piles.Discard, Piles.Exhaust, Piles.Deck];
        Assert.Equal(places, string.Join(' ', piles.Where(pile => pile.Contains(card)).Select(pile => pile.Name)));
        Assert.Equal(0, ArmorOf(Player).Value);
    }

    [Fact]
    public void AKeyboardPlayWaitsForItsTarget()
    {
        TargetQueuedAction? request = null;
        Drawer.QueueTargetRequest += asked => request = asked;
        var card = Hold(Assets.BasicCards.PickSwing);
        Drawer.UseCurrentCard();
        Land();
        // Until a target is given nothing has happened yet: no energy is spent and the card is
        // still in the hand.
        Assert.Equal((TargetType.OneEnemy, 3, true), (request!.targetType, Energy.Value, Drawer.IsInHand(card)));

        request.afterTargetingAction(Bystander.Get<Itargetable>());
        Land();
        // The target given in the answer is the one that is hit: 100 - 6 = 94, for 1 energy.
        Assert.Equal((94f, 2), (HealthOf(Bystander).Value, Energy.Value));
    }

    [Fact]
    public void RefusalsTellThePlayerWhy()
    {
        Release(Hold(Assets.Curses.Rubble));
        Assert.Equal("Card is not playable!", NotificationEvent.message);
        // The draw and discard piles are both empty here, so there is nothing to refill from.
        Drawer.Draw(1);
        Assert.Equal("Draw pile is empty!", NotificationEvent.message);
        Fill(Piles.Discard, 129);
        Drawer.Draw(20);
        // Rubble is already in the hand, so 9 of the 20 cards are drawn before the limit of 10
        // stops the rest.
        Assert.Equal(("Hand is full!", 10), (NotificationEvent.message, Drawer.cardsInHand));
        CopyThis(Piles.Discard).Launch(Drawer.GetCardAt(0), null, Player, 0, null);
        // The discard pile went into the draw pile and is empty, yet the copy is refused, so the
        // limit concerns more than the pile the copy is meant for.
        Assert.Equal(("Your deck is full!", false), (NotificationEvent.message, Piles.Discard.HasCards));
    }

    [Fact]
    public void ACardMadeFreeStaysFreeWhenItDiscardsItself()
    {
        var card = Hold(Asset([DiscardHand()], cost: 2));
        card.SetEnergyCostForTurn(0);
        // The card discards itself while it runs. Its cost for the turn must still count then; at
        // its own cost of 2 the energy would end at 1.
        Play(card);
        Assert.Equal(3, Energy.Value);
    }

    [Fact]
    public void ACardDrawnAgainWhileItsOldViewIsLeavingPlaysOnceAndKeepsItsFace()
    {
        var card = Hold(Asset([Damage(5, up: 1)], cost: 0, CardSO.DiscardAction.Discard));
        // Released but not landed: the old view is still leaving when Draw brings the same card
        // back with a new view.
        Release(card);
        Drawer.Draw(1);
        // Keeps the card in the hand after its second play, so that its face can still be read.
        card.DiscardAction = CardSO.DiscardAction.None;
        Play(card);
        card.Upgrade();
        // Two plays deal 2 x 5, as the upgrade comes only afterwards. The new name shows that the
        // late removal of the old view did not cut off the new one.
        Assert.Equal((90f, "Sample + 1"), (HealthOf(Monster).Value, FaceOf(card).nameText.Text));
    }

    [Fact]
    public void ADrawTriggerStillRunsWhenItsCardHasLeftTheHand()
    {
        Hold(Assets.Curses.MinersLung);
        // The trigger of the drawn card is still waiting at this point, and Land runs it although
        // the card is gone from the hand.
        Drawer.DiscardHand();
        Land();
        Assert.Equal(78, HealthOf(Player).Value);
    }

    /// <summary>
    /// The cost is hidden only when it is 0 and the card also stays in the hand. The text is still
    /// written then, and -1 is written as X.
    /// </summary>
    [Theory]
    [InlineData(0, CardSO.DiscardAction.Discard, "0", true)]
    [InlineData(0, CardSO.DiscardAction.None, "0", false)]
    [InlineData(-1, CardSO.DiscardAction.Discard, "X", true)]
    [InlineData(2, CardSO.DiscardAction.None, "2", true)]
    public void TheFaceShowsTheCostUnlessAFreeCardStaysInTheHand(
        int cost, CardSO.DiscardAction after, string shown, bool visible)
    {
        var face = FaceOf(Hold(Asset([Armor(1)], cost, after)));
        Assert.Equal((shown, visible), (face.costText.Text, face.costText.SceneObject.IsActive));
        // White shows that the cost does not count as changed for the time being; such a cost
        // would be teal in this view.
        Assert.Equal(Color.White, face.costText.Color);
    }

    [Fact]
    public void OnlyTheStatsItWatchesRewriteTheRulesText()
    {
        var face = FaceOf(Hold(Assets.BasicCards.PickSwing));
        Give(Player, Assets.Buffs.Dexterity, 2);
        // Dexterity is not among the stats that the view watches, so the text stays as it was.
        Assert.Equal("Deal 6 damage.", Plain(face.descriptionText.Text));
        Give(Player, Assets.Buffs.Strength, 1);
        Assert.Equal("Deal 7 damage.", Plain(face.descriptionText.Text));
    }

    [Fact]
    public void WhilePicksAreOwedAReleasedCardIsPickedWhateverItCosts()
    {
        // Two more cards are held besides this one, so that 2 picks leave a real choice and are
        // not served automatically.
        var dear = Hold(Assets.Cards["CaveIn"]);
        Hold();
        Hold();
        Energy.Value = 0;
        Assets.Effects.DiscardPicked.Launch(new(null, Player, null, false, null), new() { baseValue = 2 });
        var played = 0;
        dear.cardObject!.SceneObject.Get<ICardPlay>().OnCardPlayed += () => played++;
        Play(dear);
        // One pick is left of 2, and the card never counted as played although there was no energy
        // to pay for it.
        Assert.Equal((1, 0), (Piles.CardsToPick.Value, played));
        Assert.Equal([dear], Piles.Discard.cards);
    }
}
