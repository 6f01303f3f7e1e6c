using Tessivan.Engine.Hosting;
using Tessivan.Engine.Localization;
using Tessivan.Game.Foundation.Saving;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.CardManagement.Piles;

/// <summary>An ordered, saveable pile of cards that loads itself when first read. Index 0 is the top.</summary>
public sealed class CardPileSO : SaveableSO
{
    /// <summary>Where in a pile a card is put.</summary>
    public enum Position
    {
        Top,
        Bottom,
        Random,
    }

    public LocalizedString pileName = LocalizedString.Empty;

    /// <summary>The assets of the cards that the pile held when it was loaded.</summary>
    public List<CardSO> startingCards = [];
    public required int maxCards;

    /// <summary>Looked up late, because the cards in the database name piles themselves.</summary>
    public required Lazy<CardDatabaseSO> cardDB;

    private readonly SaveableValue<List<BasicCard>> _savedDeckContent = new([]);
    private List<ICard> _cards = [];

    public event Action<ICard>? OnCardDrawn;
    public event Action? OnPileChange;
    public event Action? OnEmpty;
    public event Action? OnPileRefilledAndShuffled;

    /// <summary>The live contents, not a copy.</summary>
    public List<ICard> cards
    {
        get
        {
            Load();
            return _cards;
        }
    }

    /// <summary>The contents as they are in memory, without loading.</summary>
    public List<Card> inspectorCards => [.. _cards.OfType<Card>()];

    /// <summary>The index of the card touched last.</summary>
    public int currentCardIndex { get; set; }
    public ICard? CurrentCard => HasCards ? cards[currentCardIndex] : null;
    public bool HasCards => cards.Count > 0;
    public bool HasSpace => cards.Count < maxCards;

    public ICard GetCard(int index) => cards[index];

    public bool Contains(ICard card) => cards.Contains(card);

    public ICard? Draw()
    {
        if (!HasCards)
        {
            return null;
        }

        var card = cards[0];
        RemoveCardAtIndex(0);
        OnCardDrawn?.Invoke(card);
        return card;
    }

    public void RemoveCard(ICard card) => RemoveCardAtIndex(cards.IndexOf(card));

    public void RemoveCardAtIndex(int index)
    {
        cards.RemoveAt(index);
        if (!HasCards)
        {
            OnEmpty?.Invoke();
        }

        Touched(Math.Min(cards.Count - 1, index));
    }

    public void RemoveAll()
    {
        cards.Clear();
        Touched(0);
    }

    /// <summary>Adds at the bottom, even to a full pile.</summary>
    public void AddCard(ICard card)
    {
        cards.Add(card);
        Touched(cards.Count - 1);
    }

    /// <summary>Inserts the card, unless the pile is full.</summary>
    public void AddCard(ICard card, int index)
    {
        if (HasSpace)
        {
            cards.Insert(index, card);
            Touched(index);
        }
    }

    public void AddCard(ICard card, Position position)
    {
        switch (position)
        {
            case Position.Top:
                AddCard(card, 0);
                break;
            case Position.Bottom:
                AddCard(card);
                break;
            case Position.Random:
                AddCard(card, Host.Random.Range(0, cards.Count));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(position), position, null);
        }
    }

    public void AddCards(IEnumerable<ICard> newCards)
    {
        cards.AddRange(newCards);
        OnPileChange?.Invoke();
    }

    public void Shuffle() => Helpers.Shuffle(cards);

    public void RefillAndShuffle(IEnumerable<ICard> newCards)
    {
        AddCards(newCards);
        Shuffle();
        OnPileRefilledAndShuffled?.Invoke();
    }

    /// <summary>Silently replaces the contents with fresh copies of the starting cards, and saves.</summary>
    public void ResetStartingCards()
    {
        cards.Clear();
        cards.AddRange(startingCards.ToCards());
        Save();
    }

    /// <summary>Silently forgets the contents and the starting cards.</summary>
    public void Reset()
    {
        _cards = [];
        startingCards = [];
    }

    public override bool Save(string path = "", bool forceSave = false) =>
        _savedDeckContent.Save(
            [.. _cards.Select(card => new BasicCard(card, cardDB.Value))], Key(path), forceSave, Helpers.ListsAreEqual);

    public override void Load(string path = "")
    {
        if (_savedDeckContent.isTouched)
        {
            return;
        }

        var records = _savedDeckContent.Load([], Key(path), []);
        _cards = [.. records.Select(record => new Card(record, cardDB.Value))];
        startingCards = [.. _cards.Select(card => card.cardSo)];
    }

    public override void RemoveSave(string path = "")
    {
        Reset();
        _savedDeckContent.RemoveSave(Key(path), []);
    }

    public override void ResetIsTouched()
    {
        Reset();
        _savedDeckContent.ResetIsTouched([]);
    }

    public override string ToString() => cards.MakeString();

    private string Key(string path) => $"{path}_{Name}_contents";

    private void Touched(int index)
    {
        currentCardIndex = index;
        OnPileChange?.Invoke();
    }
}
