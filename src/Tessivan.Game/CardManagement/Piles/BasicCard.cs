/*
 * Flattens a live card into plain values for a pile's save, with a database ID in place of the
 * card asset.
 */
using System.Text.Json.Serialization;

namespace Tessivan.Game.CardManagement.Piles;

/// <summary>The saved form of one card.</summary>
[method: JsonConstructor]
public readonly record struct BasicCard(
    int cardID,
    int energyCost,
    int upgrades,
    int permanentUpgrades,
    int counter,
    int energyCostForBattle,
    int energyCostPermanent,
    string? guid)
{
    /// <summary>
    /// The ID comes from the same database that the pile later passes when it rebuilds the card.
    /// </summary>
    public BasicCard(ICard card, CardDatabaseSO databaseSo)
        : this(
            databaseSo.GetID(card.cardSo),
            card.EnergyCost,
            card.Upgrades,
            card.PermanentUpgrades,
            card.Counter,
            card.GetEnergyCostForBattle(),
            card.EnergyCostPermanent,
            card.guid)
    {
    }
}
