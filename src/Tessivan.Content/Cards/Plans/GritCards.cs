/*
 * Lists the cards that cost health, gain from lost health or win it back, and hands them to Plan
 * with the tag and colour of the grit plan.
 */
using Tessivan.Content.Art;
using Tessivan.Game.CardManagement;
using static Tessivan.Content.Cards.Authoring.CardTable;
using static Tessivan.Content.Cards.Entries;

namespace Tessivan.Content.Cards.Plans;

/// <summary>Spend health, fight harder for the wounds, and eat well afterwards.</summary>
internal static class GritCards
{
    /// <summary>
    /// A negative up marks a number that is better when lower: Second Wind costs 4 health, then 3,
    /// then 2 over its two upgrades. Hidden Spring raises maximum health before it heals, so the
    /// healing has room even at full health.
    /// </summary>
    public static CardSO[] Make() => Plan(
        Assets.Tags.Grit,
        Palette.Wood,
        Card("Overreach", Common, 1, [Damage(12, up: 4), LoseHealth(2)]),
        Card("Hot Tea", Common, 1, [Heal(5, up: 2)], Exhaust),
        Card("Ambush", Common, 1, [OpeningTriple(5, up: 2)]),
        Card("Plumb Bob", Common, 0, [OpeningOnly(10, up: 4)]),
        Card("Grit Teeth", Uncommon, 1, [WoundArmor(35, up: 10)]),
        Card("Last Gasp", Uncommon, 1, [WoundDamage(40, up: 10)]),
        Card("Second Wind", Uncommon, 0, [Energy(2), LoseHealth(4, up: -1)], upgrades: 2),
        Card("Bare Hands", Uncommon, 0, [Gain(Buff.Strength, 2, up: 1), LoseHealth(4)], Exhaust),
        Card("Moss Dressing", Uncommon, 1, [Gain(Buff.Regeneration, 4, up: 1)], Exhaust, upgrades: 2),
        Card("Forage", Rare, 1, [FatalHeal(7, up: 2)], Exhaust),
        Card("Cave Stew", Rare, 1, [FatalMaxHealth(8, up: 2)], Exhaust),
        Card("Hidden Spring", Rare, 1, [MaxHealth(8, up: 4), Heal(8, up: 4)], Destroy, upgrades: 2),
        Card("Fault Line", Rare, 2, [ShareOfMaxHealth(20, up: 4)], Exhaust),
        Card("Core Sample", Fabled, 3, [CutTo(55, up: -5)], Exhaust));
}
