/*
 * Gathers the cards of every plan, indexes them by id, and builds the database and the unlocked
 * list from that index. SaveOrder, not the order of gathering, decides the database order.
 */
using Tessivan.Content.Cards.Plans;
using Tessivan.Game.CardManagement;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Cards;

/// <summary>Every card of the game, and the ones that the player has unlocked.</summary>
public sealed class CardLibrary
{
    public readonly CardDatabaseSO Database;
    public readonly CardSOList Unlocked;

    /// <summary>The size of <see cref="Unlocked"/>.</summary>
    public readonly IntSO UnlockedCount =
        new("unlockedCardCount", Assets.BasicCards.All.Count()) { IsSaveable = true };

    private readonly Dictionary<string, CardSO> _byId;

    public CardLibrary()
    {
        CardSO[] cards =
        [
            .. Assets.BasicCards.All,
            .. Assets.Curses.All,
            .. StrengthCards.Make(),
            .. ArmorCards.Make(),
            .. PoisonCards.Make(),
            .. BarbCards.Make(),
            .. RotCards.Make(),
            .. DiscardCards.Make(),
            .. BurnCards.Make(),
            .. GritCards.Make(),
            .. CraftCards.Make(),
        ];
        // Throws if two cards share an id. It must be filled before Named is called below.
        _byId = cards.ToDictionary(card => card.Name);
        // Catches a card that SaveOrder lacks, which would otherwise be missing from the database
        // unnoticed.
        if (_byId.Keys.Except(SaveOrder.Ids).FirstOrDefault() is { } unlisted)
        {
            throw new InvalidOperationException($"Append \"{unlisted}\" to {nameof(SaveOrder)}.");
        }

        // An id in SaveOrder without a card makes Named throw here. Appending new ids leaves
        // earlier positions unchanged.
        Database = new() { Name = "cardDatabase", allItems = [.. Named(SaveOrder.Ids)] };
        Unlocked = new()
        {
            Name = "unlockedCards",
            IsSaveable = true,
            database = Database,
            baseItems = [.. Assets.BasicCards.All],
            counter = UnlockedCount,
        };
    }

    public CardSO this[string id] => _byId[id];

    public List<CardSO> Named(params IEnumerable<string> ids) => [.. ids.Select(id => _byId[id])];
}
