/*
 * Lists the cards that poison monsters and clear poison from the player, and hands them to Plan
 * with the tag and colour of the poison plan.
 */
using Tessivan.Content.Art;
using Tessivan.Game.CardManagement;
using static Tessivan.Content.Cards.Authoring.CardTable;
using static Tessivan.Content.Cards.Entries;

namespace Tessivan.Content.Cards.Plans;

/// <summary>Poison the air and outlast whatever breathes it.</summary>
internal static class PoisonCards
{
    /// <summary>
    /// Apply puts poison on the target and Gain puts it on the launcher, so Foul Brew poisons both,
    /// and its 2 for the launcher does not grow with upgrades. At 6 poison, Acid Test deals 12
    /// damage, and Ferment makes the 6 into 12, or 18 once upgraded.
    /// </summary>
    public static CardSO[] Make() => Plan(
        Assets.Tags.Poison,
        Palette.Moss,
        Card("Bad Air", Common, 1, [Apply(Buff.Poison, 6, up: 2)], Exhaust),
        Card("Tainted Pick", Common, 1, [Damage(4, up: 1), Apply(Buff.Poison, 3, up: 1)]),
        Card("Spore Puff", Common, 1, [ApplyAll(Buff.Poison, 3, up: 1)]),
        Card("Damp Rag", Common, 1, [Armor(5, up: 2), Apply(Buff.Poison, 2, up: 1)]),
        Card("Newt Spit", Common, 0, [Apply(Buff.Poison, 2, up: 1)]),
        Card("Slow Drip", Uncommon, 1, [Apply(Buff.Poison, 4, up: 1)], Reshuffle),
        Card("Acid Test", Uncommon, 1, [DamagePer(Stat.Poison, 2, up: 1)], upgrades: 2),
        Card("Foul Brew", Uncommon, 1, [Apply(Buff.Poison, 8, up: 2), Gain(Buff.Poison, 2)]),
        Card("Charcoal Biscuit", Uncommon, 0, [Cleanse(Stat.Poison), Armor(5, up: 3)], Exhaust),
        Unplayable("Leaky Flask", Uncommon, drawn: [ApplyAll(Buff.Poison, 2, up: 1), Settle()]),
        Card("Ferment", Rare, 1, [Multiply(Stat.Poison, 2, up: 1)], Exhaust, upgrades: 1),
        Card("Gas Pocket", Rare, X, [Apply(Buff.Poison, 4, up: 1)]),
        Card("Choke Damp", Fabled, 2, [ApplyAll(Buff.Poison, 7, up: 2), ApplyAll(Buff.Bleed, 3)]));
}
