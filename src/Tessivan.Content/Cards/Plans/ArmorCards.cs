/*
 * Lists the cards of the armour plan, which gain armour, hold on to it and turn it into damage,
 * and hands them to Plan with the plan's tag and colour.
 */
using Tessivan.Content.Art;
using Tessivan.Game.CardManagement;
using static Tessivan.Content.Cards.Authoring.CardTable;
using static Tessivan.Content.Cards.Entries;

namespace Tessivan.Content.Cards.Plans;

/// <summary>Pile up armour, keep it, and hit with it.</summary>
internal static class ArmorCards
{
    /// <summary>
    /// Order matters within a card: Topple counts its armour before dropping it, and Pry Bar strips
    /// the target before it hits. Tamp Down upgrades itself, so its armour goes 6, 8, 10 and
    /// reaches 18 at its sixth upgrade.
    /// </summary>
    public static CardSO[] Make() => Plan(
        Assets.Tags.Armor,
        Palette.Sky,
        Card("Shoulder In", Common, 1, [Armor(4, up: 2), Damage(5, up: 2)]),
        Card("Duck", Common, 0, [Armor(6, up: 3)], Exhaust),
        Card("Belay", Common, 1, [Armor(6, up: 3), Draw(1)]),
        Card("Shore Up", Common, 2, [Armor(11, up: 4), Gain(Buff.TimedRetainArmor, 1, turns: 1)]),
        Card("Pry Bar", Common, 1, [StripArmor(), Damage(7, up: 3)]),
        Card("Pack Slam", Uncommon, 1, [DamagePerOwnArmor(1), Armor(3, up: 3)]),
        Card("Sure Footing", Uncommon, 1, [Gain(Buff.Dexterity, 2, up: 1)], Exhaust),
        Card("Wedge", Uncommon, 1, [DamagePerTargetArmor(2, up: 1), Damage(5)], upgrades: 2),
        Card("Sandbags", Uncommon, X, [Armor(6, up: 2)]),
        Card("Tamp Down", Uncommon, 1, [Armor(6, up: 2), UpgradeThis()], upgrades: 6),
        Card("Rattle the Tin", Uncommon, 1, [Provoke(), Armor(4, up: 3)], Exhaust),
        Card("Dry Stone Wall", Rare, 2, [Gain(Buff.ArmorPerTurn, 4, up: 1)], Exhaust),
        Card("Topple", Rare, 1, [DamagePerOwnArmor(3, up: 1), DropArmor()], upgrades: 2),
        Card("Bedrock", Fabled, 2, [Gain(Buff.RetainArmor, 1), Armor(8, up: 6)], Exhaust),
        Card("Calluses", Fabled, 1, [DexterityForRun(2, up: 1)], Destroy, upgrades: 1));
}
