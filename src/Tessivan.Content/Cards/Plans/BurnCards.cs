/*
 * Lists the cards that exhaust others or pay off when exhausted, and hands them to Plan with the
 * tag and colour of the burn plan.
 */
using Tessivan.Content.Art;
using Tessivan.Game.CardManagement;
using static Tessivan.Content.Cards.Authoring.CardTable;
using static Tessivan.Content.Cards.Entries;

namespace Tessivan.Content.Cards.Plans;

/// <summary>Burn through the deck for one big blaze.</summary>
internal static class BurnCards
{
    /// <summary>
    /// The exhausted list adds to what playing the card does. Lamp Oil exhausts when played, so it
    /// yields 1 + 2 = 3 energy, and 2 + 3 = 5 once upgraded. Cinder Cloak has no Exhaust of its
    /// own, so its 14 armour needs another card, such as Kindling.
    /// </summary>
    public static CardSO[] Make() => Plan(
        Assets.Tags.Burn,
        Palette.Amber,
        Card("Kindling", Common, 1, [Damage(9, up: 3), ExhaustPicked(1)]),
        Card("Smudge Pot", Common, 1, [Armor(8, up: 3), ExhaustPicked(1)]),
        Unplayable("Flash Paper", Common, drawn: [DamageAll(6, up: 3), ExhaustThis()]),
        Card("Tinderbox", Uncommon, 1, [Draw(2, up: 1), ExhaustPicked(1)], upgrades: 2),
        Card("Lamp Oil", Uncommon, 0, [Energy(1, up: 1)], Exhaust, upgrades: 1, exhausted: [Energy(2, up: 1)]),
        Unplayable("Blasting Cap", Uncommon, exhausted: [DamageAll(14, up: 5)]),
        Card("Ash Heap", Uncommon, 1, [DamagePer(Pile.Exhaust, 3, up: 1)]),
        Card("Cinder Cloak", Uncommon, 1, [Armor(7, up: 2)], exhausted: [Armor(14, up: 4)]),
        Card("Slow Fuse", Uncommon, 1, [Fuse(22, up: 6, plays: 2)], Reshuffle),
        Card("Last Matches", Uncommon, 0, [Damage(14, up: 5), DestroyAfter(5)]),
        Card("Flare", Rare, X, [DamageAll(6, up: 2)]),
        Card("Salvage", Rare, 1, [Retrieve(Pile.Exhaust), LoseHealth(4, up: -1)], Exhaust),
        Card("Bonfire", Rare, 2, [DamageAll(20, up: 6), ExhaustHand()], Exhaust),
        Card("Overcrank", Fabled, 0, [MultiplyEnergy(2, up: 1), LoseHealth(3)], Exhaust, upgrades: 1));
}
