/*
 * Lists the cards that make monsters bleed or put thorns on the player, and hands them to Plan
 * with the tag and colour of the barbs plan.
 */
using Tessivan.Content.Art;
using Tessivan.Game.CardManagement;
using static Tessivan.Content.Cards.Authoring.CardTable;
using static Tessivan.Content.Cards.Entries;

namespace Tessivan.Content.Cards.Plans;

/// <summary>Make monsters bleed, and let them hurt themselves on thorns.</summary>
internal static class BarbCards
{
    /// <summary>
    /// An upgrade to a card with several hits counts once for each hit: Rope Saw deals 3 x 4 = 12,
    /// then 3 x 5 = 15, before other bonuses. Crystal Quills uses MultiplyOwn because the thorns
    /// sit on the launcher; 4 thorns become 8, or 12 once upgraded.
    /// </summary>
    public static CardSO[] Make() => Plan(
        Assets.Tags.Barbs,
        Palette.Blood,
        Card("Scrape", Common, 1, [Apply(Buff.Bleed, 3), Damage(5, up: 3)]),
        Card("Burr Coat", Common, 1, [Gain(Buff.Thorns, 4, up: 1)]),
        Card("Hobnails", Common, 1, [Armor(5, up: 2), Gain(Buff.Thorns, 2, up: 1)]),
        Card("Scatter Tacks", Common, 1, [ApplyAll(Buff.Bleed, 2, up: 1), DamageAll(3, up: 1)]),
        Card("Obsidian Flake", Common, 0, [Apply(Buff.Bleed, 4, up: 2)], Exhaust, upgrades: 2),
        Card("Rope Saw", Uncommon, 2, [Apply(Buff.Bleed, 3), Damage(4, up: 1, times: 3)]),
        Card("Rock Salt", Uncommon, 1, [DamagePer(Stat.Bleed, 3, up: 1)]),
        Card("Tourniquet", Uncommon, 0, [Cleanse(Stat.Bleed), Gain(Buff.Thorns, 2, up: 1)]),
        Card("Barbed Line", Uncommon, X, [Gain(Buff.Thorns, 3, up: 1), Armor(2)]),
        Card("Crystal Quills", Rare, 1, [MultiplyOwn(Stat.Thorns, 2, up: 1)], Exhaust, upgrades: 1),
        Card("Shard Storm", Rare, 2, [ApplyAll(Buff.Bleed, 3), DamageAll(3, up: 1, times: 3)]),
        Card("Urchin Mantle", Fabled, 2, [Gain(Buff.Thorns, 8, up: 2), Gain(Buff.ArmorPerTurn, 2)], Exhaust));
}
