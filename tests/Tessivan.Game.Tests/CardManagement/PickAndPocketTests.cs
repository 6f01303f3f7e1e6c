/*
 * Checks the requests that ask the player to pick cards from the hand, and the pocket, which runs
 * on the same kind of request. A test fills the hand, opens a request by playing a card, launching
 * an effect or raising UsePocket, and answers it with Play, which picks a card rather than playing
 * it while a request is open. Results are read both from Picks.Current and from the values that
 * Piles publishes for the interface, and the two have to agree. Energy sums start from 3.
 */
using Tessivan.Content;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Picking;
using Tessivan.Game.CardManagement.Play;
using Tessivan.Game.CardManagement.Pocket;
using Tessivan.Game.Foundation.Events;
using static Tessivan.Content.Cards.Entries;

namespace Tessivan.Game.Tests.CardManagement;

public sealed class PickAndPocketTests : CardTest
{
    /// <summary>
    /// The two discards add up to one request for 2 cards, while the exhaust stays queued until
    /// both have been picked.
    /// </summary>
    [Fact]
    public void LikeRequestsMergeAndOthersWaitTheirTurn()
    {
        ICard[] cards = [Hold(), Hold(), Hold(), Hold()];
        Play(Hold(Asset([DiscardPicked(1), DiscardPicked(1), ExhaustPicked(1)])));
        Assert.Equal((2, "pick.discard"), (Piles.CardsToPick.Value, Piles.PickMessage.value!.Key));

        Array.ForEach(cards[..2], Play);
        Assert.Equal((1, "pick.exhaust"), (Piles.CardsToPick.Value, Piles.PickMessage.value!.Key));
        Play(cards[2]);
        Assert.Equal([cards[2]], Piles.Exhaust.cards);
        // Only the card that raised the requests was paid for, 3 - 1 = 2. No armor means that the
        // picked cards did not run their own effects.
        Assert.Equal((0, 2, 0), (Piles.CardsToPick.Value, Energy.Value, ArmorOf(Player).Value));
    }

    [Fact]
    public void TheRequestBehindOneServedAutomaticallyIsPublishedAtOnce()
    {
        var brace = Hold();
        Hold(Assets.Curses.Rubble);
        Hold(Assets.Curses.Rubble);

        // Three upgrades leave no choice, but only once the played card has left the hand.
        Play(Hold(Asset([UpgradePicked(3), DiscardPicked(1)])));
        // Brace takes all three upgrades without a question, and the discard behind them must then
        // be published with no further move by the player.
        Assert.Equal((3, 1, "pick.discard"), (brace.Upgrades, Piles.CardsToPick.Value, Piles.PickMessage.value!.Key));
    }

    [Fact]
    public void ACardThatRedrawsAndDiscardsItselfIsLeftToThePlayer()
    {
        var asset = Asset([]);
        asset.discardModifiers = [Draw(1), DiscardPicked(1)];
        // The only card in the hand is discarded without asking, then its trigger draws it back
        // and asks for another discard. Serving that one automatically as well would go round
        // without end, so it stays open with 1 pick owed and 1 card in the hand.
        DiscardPicked(1).Launch(Hold(asset), null, Player, 0, null);
        Assert.Equal((1, 1), (Piles.CardsToPick.Value, Drawer.cardsInHand));
    }

    [Fact]
    public void ARequestRaisedAsTheLastCardLeavesEnds()
    {
        var asset = Asset([]);
        asset.discardModifiers = [ExhaustPicked(1)];
        // The trigger asks for an exhaust when the hand is already empty. Nobody could answer that
        // request, so it has to close by itself.
        DiscardPicked(1).Launch(Hold(asset), null, Player, 0, null);
        AssertNothingIsOpen();
    }

    [Fact]
    public void PocketCostsHoldOnlyWhileTheRequestIsOpen()
    {
        ICard[] cards =
            [Hold(), Hold(Assets.Cards["Flare"]), Hold(Assets.Cards["HandAuger"]), Hold(Assets.Curses.Rubble)];
        Piles.UsePocket.Raise();
        // While the request is open the cards show what pocketing them costs: Flare reads 1
        // instead of -1, HandAuger 4 instead of 1.
        Assert.Equal([1, 1, 4, 1], cards.Select(card => card.EnergyCost));

        // Joins the hand while pocket costs are in force, so closing the request must leave it at
        // its own cost of 2 as well.
        var newcomer = Hold(Assets.BasicCards.LanternSwing);
        Play(cards[3]);
        Assert.Equal("Card is not pocketable!", NotificationEvent.message);
        Play(cards[0]);
        Picks.DismissCurrent();
        Assert.Equal([0, -1, 1, 0, 2], cards.Append(newcomer).Select(card => card.EnergyCost));
        Assert.Equal([cards[0]], Piles.Pocket.cards);
        // The refused Rubble cost nothing and one card was pocketed for 1, so 3 - 1 = 2.
        Assert.Equal(2, Energy.Value);
        AssertNothingIsOpen();
    }

    [Fact]
    public void PocketingTheLastCardAndTakingItBackEachEndByThemselves()
    {
        var card = Hold();
        Piles.UsePocket.Raise();
        Play(card);
        AssertNothingIsOpen();

        Piles.UsePocket.Raise();
        // A second raise while the pocket is open must not show its card twice.
        Piles.UsePocket.Raise();
        Assert.Equal([card], PocketView.Cards);
        Play(card);
        AssertNothingIsOpen();
        Assert.Equal(SelectFromPocket.HandSortingOrder, HandCanvas.SortingOrder);

        Play(card);
        // The energy is still the 2 left after pocketing, so playing the card that was taken back
        // cost nothing.
        Assert.Equal((5, 2), (ArmorOf(Player).Value, Energy.Value));
    }

    /// <summary>
    /// An empty pocket would ask for cards from the hand and a filled one would show its contents;
    /// neither may replace the open discard request.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ThePocketWaitsForAPickThatAnEffectAskedFor(int inPocket)
    {
        Fill(Piles.Pocket, inPocket);
        ICard[] cards = [Hold(), Hold(), Hold()];
        Play(Hold(Asset([DiscardPicked(2)])));

        Piles.UsePocket.Raise();
        Assert.Equal((2, "pick.discard", false), (Piles.CardsToPick.Value, Piles.PickMessage.value!.Key, Piles.PocketVisible.Value));
        Array.ForEach(cards[..2], Play);
        Assert.Equal([cards[2]], Piles.Hand.cards);

        Piles.UsePocket.Raise();
        // With the discard answered, the same event now opens a pocket request, which has no fixed
        // count and runs until it is dismissed.
        Assert.Equal(PickCardInstructionsSO.UntilDone, Piles.CardsToPick.Value);
    }

    [Fact]
    public void EndingTheTurnOrLeavingTheSceneClosesThePocket()
    {
        Fill(Piles.Pocket, 1);
        Piles.UsePocket.Raise();
        Drawer.DiscardHand();
        AssertNothingIsOpen();

        // The pocket kept its card when the turn ended, so it can be opened again for the scene
        // change.
        Piles.UsePocket.Raise();
        Game.Host.Scenes.Register("Elsewhere", () => []);
        Game.Host.Scenes.LoadNow("Elsewhere");
        AssertNothingIsOpen();
    }

    [Fact]
    public void AnUpgradeThatLeavesNoChoiceGoesFromTheLastCardBack()
    {
        var first = Hold(Asset([]));
        var last = Hold(Asset([]));
        last.Upgrade();
        Assets.Effects.UpgradePicked.Launch(new(null, Player, null, false, null), new() { baseValue = 3 });
        // The last card starts at 1, so the three upgrades are split as one for it and two for the
        // first card, and no request is opened.
        Assert.Equal((2, 2, 0), (first.Upgrades, last.Upgrades, Piles.CardsToPick.Value));
        Assert.Null(Picks.Current);
    }

    [Fact]
    public void ThePocketRefusesInTheOrderOfItsRules()
    {
        Fill(Piles.Pocket, 2);
        var card = Hold(Assets.BasicCards.LanternSwing);
        // Both rules are broken now, a full pocket and no energy, and the message shows that the
        // full pocket is checked first.
        Energy.Value = 0;
        Assert.False(Pocket(card));
        Assert.Equal("Pocket is full!", NotificationEvent.message);

        Piles.Pocket.RemoveAll();
        Assert.False(Pocket(card));
        Assert.Equal("Not enough energy!", NotificationEvent.message);
        // Flare's own cost is -1, which 0 energy covers, and pocketing it leaves the energy at 0.
        Assert.True(Pocket(Hold(Assets.Cards["Flare"])));
        Assert.Equal(0, Energy.Value);
    }

    [Fact]
    public void NothingIsTakenBackIntoAFullHand()
    {
        var pocketed = Fill(Piles.Pocket, 1)[0];
        Fill(Piles.Hand, 10);
        // The hand is checked before the card moves, so a refusal leaves it in the pocket.
        Assert.False(CardLauncher.TryRetrievingCardFromPocket(
            pocketed, Drawer, Drawer, Piles.Pocket, Piles.Hand, Player, Assets.Interface.Notification));
        Assert.Equal("Hand is full!", NotificationEvent.message);
        Assert.Equal([pocketed], Piles.Pocket.cards);
    }

    /// <summary>
    /// Calls the launcher directly with no request open, so the card is judged by its own cost and
    /// not by a pocket cost.
    /// </summary>
    private bool Pocket(ICard card) => CardLauncher.TryPocketCard(
        card, Drawer, Assets.Interface.Notification, Energy, Assets.Tiers.Curse, Piles.Pocket);

    /// <summary>
    /// A closed request must leave no trace: no current request, no picks owed and the four
    /// interface flags down. A failure names the flag that stayed up.
    /// </summary>
    private void AssertNothingIsOpen()
    {
        Assert.Null(Picks.Current);
        Assert.Equal(0, Piles.CardsToPick.Value);
        Assert.All(
            [Piles.PickHasDoneButton, Piles.PickShowsEnergy, Piles.PocketVisible, Piles.CanAddToPocket],
            flag => Assert.False(flag.Value, flag.Name));
    }
}
