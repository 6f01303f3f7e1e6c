using Tessivan.Game.CardManagement.Piles;

namespace Tessivan.Game.Run.Shop;

/// <summary>The saved state of one visit to the trader: the shelf as it stands and the prices that have grown.</summary>
public sealed class ShopVisit
{
    /// <summary>How many chambers the run had recorded when the visit began, which tells one visit from the next.</summary>
    public int choicesAtEntry;

    /// <summary>The card on each slot of the shelf, in child order; null for a slot left empty.</summary>
    public List<ShelfCard?> shelf = [];

    /// <summary>The price of each good whose price has been set, by the good's name.</summary>
    public Dictionary<string, int> prices = [];

    public ShopVisit Copy() => new() { choicesAtEntry = choicesAtEntry, shelf = [.. shelf], prices = new(prices) };

    public bool IsSameAs(ShopVisit? other) =>
        other is not null
        && choicesAtEntry == other.choicesAtEntry
        && shelf.SequenceEqual(other.shelf)
        && prices.Count == other.prices.Count
        && prices.All(price => other.prices.TryGetValue(price.Key, out var value) && value == price.Value);
}

/// <summary>A card on the shelf, with the price it is offered at.</summary>
public readonly record struct ShelfCard(BasicCard card, int price);
