namespace Tessivan.Game.CardManagement;

/// <summary>Sorting, filtering and summarising lists of cards.</summary>
public static class ListExtensions
{
    /// <summary>A compact census such as "Brace_x4,Pick Swing_x5,".</summary>
    public static string MakeString(this IEnumerable<ICard> cards) =>
        string.Concat(cards.GroupBy(card => card.Name).Select(group => $"{group.Key}_x{group.Count()},"));

    /// <summary>Unlocked cards first, then the cheaper tiers, then by name.</summary>
    public static List<ICard> OrderByTier(this IEnumerable<ICard> cards, CardSOList? unlockedCards) =>
    [
        .. cards.OrderBy(card => unlockedCards?.items.Contains(card.cardSo) == false)
            .ThenBy(card => card.cardSo.cardTierSo.price)
            .ThenBy(card => card.Name, StringComparer.OrdinalIgnoreCase),
    ];

    public static List<ICard> ToCards(this IEnumerable<CardSO> cards) => [.. cards.Select(card => new Card(card))];

    public static List<CardSO> FilterOutTestCards(this IEnumerable<CardSO> cards) =>
        [.. cards.Where(card => !card.isTest)];
}
