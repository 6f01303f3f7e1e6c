/*
 * Checks a card pile on its own: where cards are added, which events are raised and in what order,
 * and when the pile is loaded and saved. The constructor installs the game content, builds a pile
 * and records its events in _events as short words, which tests clear after their setup so that
 * only the step in question is compared. Piles from NewPile share one name and therefore one save,
 * so replacing _pile stands for starting the game again. The handlers stay on the first pile, so a
 * test that replaces it does not read _events.
 */
using Tessivan.Content;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Tests.Foundation;

namespace Tessivan.Game.Tests.CardManagement;

public sealed class PileTests : GameTest
{
    private readonly List<string> _events = [];
    private CardPileSO _pile;

    public PileTests()
    {
        // The content has to be installed first, because the piles and cards of these tests are
        // built from Assets.
        TessivanGame.Install(Game.Host);
        _pile = NewPile();
        _pile.OnEmpty += () => _events.Add("empty");
        _pile.OnPileChange += () => _events.Add("change");
        _pile.OnPileRefilledAndShuffled += () => _events.Add("shuffled");
        _pile.OnCardDrawn += card => _events.Add("drawn " + card.Name);
    }

    [Fact]
    public void DrawingTheLastCardEmptiesThePileBeforeItIsAnnounced()
    {
        _pile.AddCards(Cards(1));
        _events.Clear();
        Assert.NotNull(_pile.Draw());
        Assert.Null(_pile.Draw());
        // The second draw returned null and raised nothing. Listeners to the first hear that the
        // pile is empty before they hear which card was drawn.
        Assert.Equal(["empty", "change", "drawn Brace"], _events);
        Assert.Equal(-1, _pile.currentCardIndex);
        Assert.Null(_pile.CurrentCard);
    }

    [Fact]
    public void AFullPileTakesCardsOnlyAtTheBottom()
    {
        _pile.AddCards(Cards(10));
        Assert.False(_pile.HasSpace);
        // Adding at the top or at a random place to a full pile is ignored without an exception,
        // so the count stays at 10.
        _pile.AddCard(new Card(Assets.BasicCards.PickSwing), CardPileSO.Position.Top);
        _pile.AddCard(new Card(Assets.BasicCards.PickSwing), CardPileSO.Position.Random);
        Assert.Equal(10, _pile.cards.Count);

        _pile.AddCard(new Card(Assets.BasicCards.PickSwing), CardPileSO.Position.Bottom);
        _pile.AddCard(new Card(Assets.BasicCards.PickSwing));
        _pile.AddCards(Cards(2));
        // The bottom, the default position and AddCards all ignore maxCards: 10 + 1 + 1 + 2 = 14.
        // The current index is 11 and not 13, so it must not be taken for the last index.
        Assert.Equal((14, 11), (_pile.cards.Count, _pile.currentCardIndex));
        Assert.Throws<ArgumentOutOfRangeException>(
            "position", () => _pile.AddCard(new Card(Assets.BasicCards.PickSwing), (CardPileSO.Position)7));
    }

    [Fact]
    public void ARandomPlaceIsNeverBehindTheLastCard()
    {
        var first = new Card(Assets.BasicCards.PickSwing);
        // An empty pile has no card to go in front of, and the card must still land at index 0.
        _pile.AddCard(first, CardPileSO.Position.Random);
        Assert.Same(first, _pile.GetCard(0));

        _pile.AddCards(Cards(2));
        var places = new HashSet<int>();
        // Each round starts from three cards, so index 3 would mean behind the last one. With 200
        // rounds, an even choice practically cannot miss one of the three allowed places.
        for (var i = 0; i < 200; i++)
        {
            var card = new Card(Assets.BasicCards.PickSwing);
            _pile.AddCard(card, CardPileSO.Position.Random);
            places.Add(_pile.cards.IndexOf(card));
            _pile.RemoveCard(card);
        }

        Assert.Equal([0, 1, 2], places.Order());
    }

    [Fact]
    public void RefillingShufflesOldAndNewCardsTogether()
    {
        var old = Cards(20);
        _pile.AddCards(old);
        _events.Clear();
        var added = Cards(20);
        _pile.RefillAndShuffle(added);
        // Forty cards go in with a single change event, and the shuffle is announced after it.
        Assert.Equal(["change", "shuffled"], _events);
        // Sorting by the place in the input undoes the shuffle, which shows that no card was lost,
        // doubled or replaced, even though 40 is far above maxCards.
        Assert.Equal([.. old, .. added], _pile.cards.OrderBy(card => old.Concat(added).ToList().IndexOf(card)));
        Assert.NotEqual([.. old, .. added], _pile.cards);

        _events.Clear();
        _pile.RemoveAll();
        // Clearing raises no empty event and leaves the index at 0, whereas drawing the last card
        // raises one and leaves -1.
        Assert.Equal(["change"], _events);
        Assert.Equal(0, _pile.currentCardIndex);
    }

    [Fact]
    public void AMissingCardCannotBeRemoved()
    {
        _pile.AddCards(Cards(2));
        _events.Clear();
        // The card is of the same kind as those in the pile but is another card, so a match by
        // asset alone would wrongly remove one.
        Assert.Throws<ArgumentOutOfRangeException>(() => _pile.RemoveCard(new Card(Assets.BasicCards.Brace)));
        Assert.Throws<ArgumentOutOfRangeException>(() => _pile.RemoveCardAtIndex(2));
        Assert.Throws<ArgumentOutOfRangeException>(() => _pile.GetCard(-1));
        Assert.Equal((2, 0), (_pile.cards.Count, _events.Count));
    }

    [Fact]
    public void APileNeverReadNeverOverwritesItsSave()
    {
        _pile.AddCards(Cards(2));
        Assert.True(_pile.Save());
        _pile = NewPile();

        // Nothing has read this pile's cards yet, so it does not know what is saved. Writing now
        // would replace two cards with none, and even forceSave must refuse.
        Assert.False(_pile.Save(forceSave: true));
        // Reading cards loads the save. After that an unchanged pile still skips a plain save, but
        // a forced one is written.
        Assert.Equal(2, _pile.cards.Count);
        Assert.False(_pile.Save());
        Assert.True(_pile.Save(forceSave: true));

        _pile.RemoveSave();
        Assert.Empty(_pile.cards);
        Assert.Empty(NewPile().cards);
    }

    [Fact]
    public void FreshStartingCardsReplaceTheLoadedOnes()
    {
        _pile.AddCards(Assets.Cards.Named("Brace", "Duck", "Brace").ToCards());
        _pile.Save();
        _pile = NewPile();
        var loaded = _pile.cards.ToList();
        var changes = 0;
        _pile.OnPileChange += () => changes++;

        _pile.ResetStartingCards();
        Assert.Equal(["Brace", "Duck", "Brace"], _pile.cards.Select(card => card.cardSo.Name));
        // The names and their order stay, but the cards are new ones, so state tied to a loaded
        // card cannot carry over.
        Assert.DoesNotContain(_pile.cards, card => loaded.Exists(card.IsSimilarTo));
        Assert.Equal(0, changes);
        // A further pile reads the same guids, so the reset has already saved the new cards,
        // without raising a change.
        Assert.Equal(_pile.cards.Select(card => card.guid), NewPile().cards.Select(card => card.guid));
    }

    /// <summary>
    /// The database is passed as a function and looked up on demand. The limit of 10 is what the
    /// tests of full piles count on.
    /// </summary>
    private static CardPileSO NewPile() =>
        new() { Name = "testPile", maxCards = 10, cardDB = new(() => Assets.Cards.Database) };

    private static List<ICard> Cards(int count) => Enumerable.Repeat(Assets.BasicCards.Brace, count).ToCards();
}
