/*
 * Lists the cards that draw, discard and profit from being discarded, and hands them to Plan with
 * the tag and colour of the discard plan.
 */
using Tessivan.Content.Art;
using Tessivan.Game.CardManagement;
using static Tessivan.Content.Cards.Authoring.CardTable;
using static Tessivan.Content.Cards.Entries;

namespace Tessivan.Content.Cards.Plans;

/// <summary>Travel light: run through the deck and profit from what is thrown away.</summary>
internal static class DiscardCards
{
    /// <summary>
    /// Order decides which cards are lost: Rummage draws first, so the new cards can be picked for
    /// discarding, while Fresh Sheet empties the hand before it draws, or it would throw away what
    /// it drew. Spoil Heap deals 1 for each discarded card, so ten cards make 10 damage, or 20 once
    /// upgraded.
    /// </summary>
    public static CardSO[] Make() => Plan(
        Assets.Tags.Discard,
        Palette.Teal,
        Card("Rummage", Common, 1, [Draw(3, up: 1), DiscardPicked(1)], upgrades: 2),
        Card("Jettison", Common, 0, [Armor(5, up: 2), DiscardPicked(1)]),
        Card("Sledge", Common, 2, [Damage(17, up: 5), DiscardPicked(1)]),
        Card("Tin Whistle", Common, 1, [Damage(7, up: 3)], discarded: [Draw(2)]),
        Card("Chalk Mark", Common, 1, [Armor(6, up: 3), DiscardToTop()]),
        Unplayable("Loose Scree", Uncommon, discarded: [DamageAll(8, up: 3)]),
        Unplayable("Spare Candle", Uncommon, upgrades: 2, discarded: [Energy(2, up: 1)]),
        Card("Spoil Heap", Uncommon, 1, [DamagePer(Pile.Discard, 1, up: 1)], upgrades: 1),
        Card("Full Pack", Uncommon, 1, [DamagePer(Pile.Hand, 2, up: 1)], upgrades: 2),
        Card("Fresh Sheet", Uncommon, 0, [DiscardHand(), Draw(4, up: 1)], Exhaust),
        Card("Backtrack", Uncommon, 1, [Retrieve(Pile.Discard), Armor(3, up: 3)], Exhaust),
        Card("Blind Leap", Uncommon, 0, [PlayTop(), Armor(2, up: 3)], Exhaust),
        Unplayable("Lucky Ledge", Rare, drawn: [Armor(6, up: 2), DiscardThis()]),
        Card("Long Drop", Rare, 2, [DamagePer(Pile.Draw, 2, up: 1)], upgrades: 1),
        Card("Wide Beam", Fabled, 2, [DrawPerTurn(1, up: 1)], Destroy, upgrades: 1));
}
