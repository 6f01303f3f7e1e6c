/*
 * Lists the cards that put rot on monsters, or clear it from the player, and hands them to Plan
 * with the tag and colour of the rot plan.
 */
using Tessivan.Content.Art;
using Tessivan.Game.CardManagement;
using static Tessivan.Content.Cards.Authoring.CardTable;
using static Tessivan.Content.Cards.Entries;

namespace Tessivan.Content.Cards.Plans;

/// <summary>Rot monsters until they burst and lose their turn.</summary>
internal static class RotCards
{
    /// <summary>
    /// Crumble counts the rot before adding its own: at 5 rot it deals 10 damage and leaves 7.
    /// Swapping the two entries would raise the damage to 14. Long Decay gets stronger as its
    /// percentage falls, from 65 to 60 with one upgrade, while its 5 rot stays fixed.
    /// </summary>
    public static CardSO[] Make() => Plan(
        Assets.Tags.Rot,
        Palette.Violet,
        Card("Mould Smear", Common, 1, [Apply(Buff.Rot, 4, up: 1)], upgrades: 2),
        Card("Rusty Nail", Common, 1, [Damage(6, up: 3), Apply(Buff.Rot, 2)]),
        Card("Mildew", Common, 1, [ApplyAll(Buff.Rot, 2, up: 1), Draw(1)], upgrades: 2),
        Card("Mouldy Tarp", Common, 1, [Armor(6, up: 3), Apply(Buff.Rot, 2)]),
        Card("Dry Rot", Uncommon, 2, [Apply(Buff.Rot, 10, up: 3)], Exhaust),
        Card("Crumble", Uncommon, 1, [DamagePer(Stat.Rot, 2, up: 1), Apply(Buff.Rot, 2)], upgrades: 2),
        Card("Woodworm", Uncommon, 1, [Strip(Stat.Strength), Apply(Buff.Rot, 3, up: 1)]),
        Card("Deathcap", Uncommon, 0, [Apply(Buff.Rot, 4, up: 1), Gain(Buff.Rot, 3)], upgrades: 2),
        Card("Lye Soap", Uncommon, 0, [Cleanse(Stat.Rot), Draw(1, up: 1)], Exhaust, upgrades: 2),
        Card("Fruiting Body", Rare, 0, [Multiply(Stat.Rot, 2, up: 1)], Exhaust, upgrades: 2),
        Card("Compost", Rare, 0, [RemoveCurses(), Heal(3, up: 2)], Exhaust),
        Card("Undermine", Rare, 2, [ShareOfHealth(25, up: 5), Apply(Buff.Rot, 3)], Exhaust),
        Card("Long Decay", Fabled, 3, [CutAllTo(65, up: -5), ApplyAll(Buff.Rot, 5)], Exhaust));
}
