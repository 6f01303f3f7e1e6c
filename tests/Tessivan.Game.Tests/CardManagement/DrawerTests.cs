/*
 * Checks how the drawer moves cards between piles and which notices it raises on the way. The
 * constructor subscribes to the drawer's events and writes each one as a short line into _told,
 * while _log collects the messages meant for the player. A test sets up the piles, clears _told,
 * gives one order, and compares the lines and the piles. Work the drawer only queues shows up
 * after Land, so lines seen before that call belong to the order itself.
 */
using Tessivan.Content;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Views;
using static Tessivan.Content.Cards.Entries;

namespace Tessivan.Game.Tests.CardManagement;

/// <summary>The drawer's moves, and the order in which it tells the hand view about them.</summary>
public sealed class DrawerTests : CardTest
{
    private readonly List<string> _told = [];
    private readonly List<string> _log;

    public DrawerTests()
    {
        _log = RecordLog();
        Drawer.QueueDrawAnim += (card, _) => Tell("draw " + card.Name);
        Drawer.QueueShuffleDiscardAnim += count => Tell($"shuffle {count}");
        Drawer.QueueUseCardAnim += (index, _) => Tell($"use {index}");
        Drawer.QueueDiscardAnim += (index, _, _) => Tell($"discard {index}");
        Drawer.QueueExhaustCardAnim += (index, done, _) => Tell($"exhaust {index}" + (done is null ? "" : " and tell"));
        Drawer.QueueDiscardAllAnim += _ => Tell("discard all");
        Drawer.QueuePocketAnim += index => Tell($"pocket {index}");
        Drawer.QueueReturnToDeckAnim += index => Tell($"return {index}");
        Drawer.QueueAction += _ => Tell("step");
        Drawer.QueueRefreshHandPositions += card => Tell("refresh " + card?.Name);
        Drawer.QueueSelectCardAnim += index => Tell($"select {index}");
        Drawer.QueueTargetRequest += _ => Tell("target?");
        Drawer.OnRequestTarget += () => Tell("aim");
    }

    /// <summary>
    /// Counts over the whole test, not since the last order, so later checks include earlier
    /// messages.
    /// </summary>
    private int Notices => _log.Count(line => line.EndsWith('!'));

    [Fact]
    public void AnEmptyDrawPileIsRefilledFromTheDiscards()
    {
        Piles.Draw.AddCards(Assets.Cards.Named("Duck").ToCards());
        Fill(Piles.Discard, 4);
        // Duck is drawn first, then the four discards become the draw pile and two of them are
        // drawn, which leaves two.
        Drawer.Draw(3);
        Assert.Equal(["draw Duck", "shuffle 4", "draw Brace", "draw Brace"], _told);
        Assert.Equal((2, 0), (Piles.Draw.cards.Count, Piles.Discard.cards.Count));

        _told.Clear();
        Piles.Draw.RemoveAll();
        // Nine cards are shuffled back but the notice says 5, while four cards were announced as 4
        // above. The number serves the animation and must not be read as the size of the pile.
        Fill(Piles.Discard, 9);
        Drawer.Draw(1);
        Assert.Equal(["shuffle 5", "draw Brace"], _told);
    }

    [Fact]
    public void DrawingStopsWithOneMessageWhenTheHandIsFullOrNothingIsLeft()
    {
        Fill(Piles.Hand, 8);
        Fill(Piles.Draw, 5);
        // Two of the five draws fit beside the eight cards, and the third ends the whole order, so
        // there is one message and not three.
        Drawer.Draw(5);
        Assert.Equal((10, 1), (Drawer.cardsInHand, Notices));
        Assert.Equal("Hand is full!", _log[^1]);

        // The hand goes first because its cards land in the discards. Emptying the discards before
        // that would leave ten cards to refill the draw pile.
        Drawer.DiscardHand();
        Piles.Draw.RemoveAll();
        Piles.Discard.RemoveAll();
        Drawer.Draw(2);
        Assert.Equal((0, 2), (Drawer.cardsInHand, Notices));
        Assert.Equal("Draw pile is empty!", _log[^1]);
    }

    [Fact]
    public void DrawEffectsRunAfterEveryDrawLastDrawnFirst()
    {
        var drawn = Asset([]);
        drawn.drawModifiers = [Armor(1)];
        Piles.Draw.AddCards([new Card(drawn), new Card(Assets.BasicCards.Brace), new Card(drawn)]);
        // The middle card is the Brace, which has no draw effect of its own; being drawn clears
        // its inert mark.
        var inert = Piles.Draw.GetCard(1);
        inert.IsInert = true;
        Drawer.Draw(3);
        // Each of the two cards with a draw effect queues one step, and neither has run yet. Land
        // then starts with the card at index 2 and ends with the one at index 0.
        Assert.Equal(["draw Sample", "draw Brace", "draw Sample", "step", "step"], _told);
        Assert.False(inert.IsInert);

        _told.Clear();
        Land();
        Assert.Equal(["use 2", "refresh Sample", "use 0", "refresh Sample"], _told);
        Assert.Equal(2, ArmorOf(Player).Value);
    }

    [Theory]
    [InlineData("discard", false)]
    [InlineData("pocket", false)]
    [InlineData("exhaust", false)]
    [InlineData("pocket", true)]
    public void ADrawEffectRunsWhereverTheCardWentBeforeItsTurn(string move, bool exhaustsItself)
    {
        var drawn = Asset([]);
        drawn.drawModifiers = [Armor(1), exhaustsItself ? ExhaustThis() : DiscardThis()];
        Piles.Draw.AddCards([new Card(drawn)]);
        Drawer.Draw(1);
        var card = Piles.Hand.cards[0];

        // The move happens after the effect has been queued by the draw and before Land runs it.
        Action act = move switch
        {
            "discard" => () => Drawer.DiscardSpecificCard(card, processDiscard: false),
            "pocket" => () => Drawer.PocketSpecificCard(card),
            _ => () => Drawer.ExhaustSpecificCard(card, processExhaust: false),
        };
        act();
        Land();

        // Its own move finds it there: a card set aside in the pocket stays, unless it is one that exhausts itself.
        var pile = (move, exhaustsItself) switch
        {
            ("discard", _) => Piles.Discard,
            ("pocket", false) => Piles.Pocket,
            _ => Piles.Exhaust,
        };
        Assert.Equal(1, ArmorOf(Player).Value);
        Assert.Equal([card], pile.cards);
        // A card that exhausts itself must leave the pocket and not merely appear in the exhaust
        // pile as well.
        Assert.Equal(pile == Piles.Pocket, Piles.Pocket.Contains(card));
    }

    [Fact]
    public void APlayWithoutATargetWaitsForOneAndThenRunsInOrder()
    {
        var card = Hold();
        Action<Itargetable>? aimed = null;
        // Keeps the callback that the drawer hands out with its request; calling it below plays
        // the part of the player choosing a target.
        Drawer.QueueTargetRequest += request => aimed = request.afterTargetingAction;
        _told.Clear();
        Drawer.ProcessAction(card, Entry, () => Tell("then"), 0, requestTarget: true, null, 3, animateUse: true);
        Assert.Equal(["target?", "aim"], _told);

        _told.Clear();
        aimed!(Monster.Get<Itargetable>());
        // The use is animated once although the entry runs three times, and the follow-up waits
        // for the last run. "Entity" is the name CardTest gives its scene objects.
        Assert.Equal(["use 0", "entry at Entity", "entry at Entity", "entry at Entity", "then"], _told);

        void Entry(Itargetable? target, SceneObject launcher) => Tell("entry at " + target?.SceneObject.Name);
    }

    [Fact]
    public void ADiscardTriggerRunsAfterTheMoveAndBeforeTheDiscardIsShown()
    {
        var asset = Asset([]);
        asset.discardModifiers = [Draw(1)];
        Hold();
        var card = Hold(asset);
        // Gives the trigger a card to draw. With an empty draw pile the discards would be shuffled
        // back, and the discarded card, already among them, could be drawn again.
        Fill(Piles.Draw, 1);
        var done = false;
        _told.Clear();
        Drawer.DiscardSpecificCard(card, processDiscard: true, () => done = true);
        // The notices still use index 1, the card's place before it left the hand, although the
        // draw has changed the hand in between.
        Assert.Equal(["use 1", "draw Brace", "discard 1"], _told);
        Assert.Contains(card, Piles.Discard.cards);
        Assert.False(done);
        Land();
        Assert.True(done);
    }

    [Fact]
    public void CardsOutsideTheHandMoveSilently()
    {
        var (inDraw, inDiscard) = (Fill(Piles.Draw, 1)[0], Fill(Piles.Discard, 1)[0]);
        Piles.Deck.AddCard(inDiscard);
        var done = 0;
        // With no view to wait for, the callback runs at once, without Land. The same card then
        // moves on from the discards to the exhaust pile.
        Drawer.DiscardSpecificCard(inDraw, processDiscard: true, () => done++);
        Drawer.ExhaustSpecificCard(inDraw, processExhaust: true, () => done++);
        Drawer.DestroySpecificCard(inDiscard);
        // One exhausted card means that the destroyed one did not go there; it vanishes from the
        // deck and the discards. A card destroyed in the hand does end in the exhaust pile.
        Assert.Equal((2, 1), (done, Piles.Exhaust.cards.Count));
        Assert.Empty(Piles.Deck.cards);
        Assert.Empty(Piles.Discard.cards);
        Assert.Empty(_told);

        // The destroyed card is in no pile now, so the order logs an error and its callback is not
        // run: the count stays at 2.
        Drawer.DiscardSpecificCard(inDiscard, processDiscard: true, () => done++);
        Assert.Equal(2, done);
        Assert.Contains("Card not found in any pile", Assert.Single(Game.TakeErrors()));
    }

    [Fact]
    public void ADestroyedHandCardLeavesTheDeckAndEndsInTheExhaustPile()
    {
        Hold();
        var card = Hold(Asset([], after: CardSO.DiscardAction.Destroy));
        _told.Clear();
        Drawer.DestroySpecificCard(card);
        Assert.Equal(["exhaust 1"], _told);
        Assert.Equal([card], Piles.Exhaust.cards);
        Assert.DoesNotContain(card, Piles.Deck.cards);
    }

    [Fact]
    public void ADestroyedCardTakesItsLoadedTwinOutOfTheDeck()
    {
        var card = Fill(Piles.Discard, 1)[0];
        // The deck holds a separate object, rebuilt from the card's saved form, while the card
        // itself lies only in the discards. The twin must therefore be found by something other
        // than reference.
        Piles.Deck.AddCard(new Card(new BasicCard(card, Assets.Cards.Database), Assets.Cards.Database));
        Drawer.DestroySpecificCard(card);
        Assert.Empty(Piles.Deck.cards);
    }

    [Fact]
    public void AnExhaustedCardFetchedIntoAFullHandExhaustsAgain()
    {
        var card = Fill(Piles.Exhaust, 1)[0];
        Fill(Piles.Hand, 10);
        Drawer.PlaceCardInHand(card);
        // Placing a card ignores the limit of ten that stops Draw. The eleventh card is marked to
        // be exhausted when it leaves the hand.
        Assert.Equal((11, CardSO.DiscardAction.Exhaust), (Drawer.cardsInHand, card.DiscardAction));
        Assert.Empty(Piles.Exhaust.cards);
    }

    [Fact]
    public void APocketedCardIsFreeAndItsViewLeavesFirst()
    {
        Hold();
        var card = Hold(Assets.BasicCards.LanternSwing);
        var wasInHand = false;
        // The notice is raised while the card is still in the hand, so a listener can look it up
        // by its index before the index becomes stale.
        Drawer.QueuePocketAnim += _ => wasInHand = Drawer.IsInHand(card);
        Drawer.PocketSpecificCard(card);
        Assert.True(wasInHand);
        Assert.Equal((0, 1), (card.EnergyCost, Piles.Pocket.cards.Count));
        Assert.Equal("pocket 1", _told[^1]);
    }

    [Fact]
    public void NewCardsMayNotSwellTheDeckPastItsLimit()
    {
        // 69 and 50 make 119 cards. The 120th is accepted into the draw pile, and the 121st is
        // refused with a message.
        Fill(Piles.Draw, 69);
        Fill(Piles.Discard, 50);
        Add(CardPileType.Draw);
        Add(CardPileType.Discard);
        Assert.Equal((70, 50, 1), (Piles.Draw.cards.Count, Piles.Discard.cards.Count, Notices));
        Assert.Equal("Your deck is full!", _log[^1]);

        // The run's deck takes the card even though the piles are full, and a pile that new cards
        // cannot enter throws.
        Add(CardPileType.Base);
        Assert.Single(Piles.Deck.cards);
        Assert.Throws<ArgumentOutOfRangeException>("cardPileType", () => Add(CardPileType.Exhaust));

        void Add(CardPileType pile) => Drawer.AddCardToPile(
            new Card(Assets.Curses.Rubble), pile, new CardTransformSpecs(), CardPileSO.Position.Top, false);
    }

    [Fact]
    public void TheHandIsDiscardedAtOnceWithoutItsTriggers()
    {
        var asset = Asset([]);
        asset.discardModifiers = [Armor(5)];
        ICard[] cards = [Hold(), Hold(asset), Hold(), Hold()];
        // The cost set for this turn ends with the discard, so the card costs its usual 1 again
        // below.
        cards[1].SetEnergyCostForTurn(0);
        var (discardChanges, handChanges) = (0, 0);
        Piles.Discard.OnPileChange += () => discardChanges++;
        Piles.Hand.OnPileChange += () => handChanges++;
        _told.Clear();
        Drawer.DiscardHand();
        Land();
        Assert.Equal(cards, Piles.Discard.cards);
        // All four cards move in one change for each pile, so listeners are not called once per
        // card.
        Assert.Equal((1, 1), (discardChanges, handChanges));
        Assert.Equal(["discard all"], _told);
        Assert.Equal((0, 1), (ArmorOf(Player).Value, cards[1].EnergyCost));
    }

    /// <summary>
    /// Five cards give the indices 0 to 4. The selection stops at either end and does not wrap: 4 +
    /// 1 stays 4, 0 - 1 stays 0, and from -1 one step forward reaches the first card.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 0)]
    [InlineData(4, 1, 4)]
    [InlineData(0, -1, 0)]
    [InlineData(2, 2, 4)]
    [InlineData(3, -2, 1)]
    public void TheSelectionMovesWithinTheHand(int from, int direction, int to)
    {
        Fill(Piles.Hand, 5);
        Drawer.SetSelectedCardIndex(from);
        Drawer.MoveCardSelection(direction);
        Assert.Equal(to, Drawer.SelectedIndex);
        Assert.Equal($"select {to}", _told[^1]);
    }

    [Fact]
    public void TheSelectedOrCurrentCardCanBeDiscardedExhaustedOrReturned()
    {
        ICard[] cards = [Hold(), Hold(), Hold()];
        Drawer.SetSelectedCardIndex(1);
        Drawer.ExhaustCurrentCard();
        // Exhausting the card at index 1 moves the third card into its place, so the same index
        // now discards cards[2]. That leaves only cards[0], which the selection falls back to.
        Drawer.DiscardSelectedCard();
        Assert.Equal([cards[1]], Piles.Exhaust.cards);
        Assert.Equal([cards[2]], Piles.Discard.cards);

        _told.Clear();
        Drawer.ReturnCurrentCardToDeck();
        Assert.Equal(["return 0"], _told);
        Assert.Same(cards[0], Piles.Draw.cards[^1]);

        Drawer.SetSelectedCardIndex(-1);
        // Without a selection all three orders do nothing and raise no notice.
        Drawer.ExhaustCurrentCard();
        Drawer.DiscardSelectedCard();
        Drawer.UseCurrentCard();
        Assert.Equal(["return 0", "select -1"], _told);
    }

    private void Tell(string what) => _told.Add(what);
}
