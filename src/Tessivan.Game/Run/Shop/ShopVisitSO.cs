using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Saving;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.Shop;

/// <summary>
/// Keeps a visit to a shop through a quit, so that a resumed shop has the same cards at the same prices. A visit
/// that began before the last chamber was recorded is over, and the next use starts a fresh one.
/// </summary>
public sealed class ShopVisitSO : SaveableSO
{
    public required ProgressTrackerSO progressTracker;
    public required Lazy<CardDatabaseSO> cardDB;

    private readonly SaveableValue<ShopVisit?> _saved = new(null);
    private ShopVisit? _visit;

    private ShopVisit Current
    {
        get
        {
            if (!_saved.isTouched)
            {
                // A copy, because the saved value is what later saves are compared with.
                _visit = _saved.Load(null, Key, null)?.Copy();
            }

            var choices = progressTracker.chamberChoices.Count;
            if (_visit?.choicesAtEntry != choices)
            {
                _visit = new() { choicesAtEntry = choices };
            }

            return _visit;
        }
    }

    private string Key => Name + "_visit";

    /// <summary>The shelf that this visit left, as fresh cards; null when the shelf has yet to be stocked.</summary>
    public List<ICard?>? Shelf() => Current.shelf is { Count: > 0 } shelf
        ? [.. shelf.Select(slot => slot is { } kept ? new Card(kept.card, cardDB.Value) { Price = kept.price } : null)]
        : null;

    /// <summary>Keeps the shelf. Its first stocking is written at once, so that not even a crash restocks it.</summary>
    public void KeepShelf(IEnumerable<ICard?> slots)
    {
        var visit = Current;
        var isFirst = visit.shelf.Count == 0;
        visit.shelf = [.. slots.Select(card =>
            card is null ? (ShelfCard?)null : new ShelfCard(new BasicCard(card, cardDB.Value), card.Price))];
        if (isFirst)
        {
            Save();
        }
    }

    public int PriceOf(string good, int fresh) => Current.prices.GetValueOrDefault(good, fresh);

    public void KeepPrice(string good, int price) => Current.prices[good] = price;

    public override bool Save(string path = "", bool forceSave = false) =>
        _visit is not null && _saved.Save(_visit.Copy(), Key, forceSave, (a, b) => a?.IsSameAs(b) ?? b is null);

    public override void Load(string path = "")
    {
    }

    public override void RemoveSave(string path = "")
    {
        _visit = null;
        _saved.RemoveSave(Key, null);
    }

    public override void ResetIsTouched()
    {
        _visit = null;
        _saved.ResetIsTouched(null);
    }
}
