/*
 * Lists the cards that upgrade, copy or cheapen cards and earn gold, and hands them to Plan with
 * the tag and colour of the craft plan.
 */
using Tessivan.Content.Art;
using Tessivan.Game.CardManagement;
using static Tessivan.Content.Cards.Authoring.CardTable;
using static Tessivan.Content.Cards.Entries;

namespace Tessivan.Content.Cards.Plans;

/// <summary>Improve the tools, copy the best of them, and get paid.</summary>
internal static class CraftCards
{
    /// <summary>
    /// Assets.Curses must be set before this runs, because Grave Goods reads Sprain from it. High
    /// upgrade counts go with cards that improve themselves: Heirloom Pick starts at 8 damage and
    /// gains 2 each time, so twenty upgrades bring it to 48, and Tally Stick ends at 9 + 8 x 3 =
    /// 33.
    /// </summary>
    public static CardSO[] Make() => Plan(
        Assets.Tags.Craft,
        Palette.Dusk,
        Card("Field Repair", Common, 1, [Armor(5, up: 3), UpgradePicked(1)]),
        Card("Split Stone", Common, 1, [Damage(8, up: 3), CopyThis(Pile.Discard)]),
        Card("Pan for Gold", Common, 1, [Gold(8, up: 4)], Exhaust),
        Card("Stake a Claim", Uncommon, 1, [FatalGold(10, up: 4)], Exhaust),
        Card("Axle Grease", Uncommon, 1, [CheapenPicked(1, up: 1)], Exhaust, upgrades: 2),
        Card("Ricochet", Uncommon, 1, [FatalEcho(7, up: 2)], upgrades: 2),
        Card("Halloo", Rare, 1, [Echo(1, up: 1)], Exhaust, upgrades: 1),
        Card("Tracing Paper", Rare, 1, [CopyPicked(Pile.Hand, 1, up: 1)], Exhaust, upgrades: 2),
        Card("Dowsing Rod", Rare, 1, [Retrieve(Pile.Draw), Gold(3, up: 4)], Exhaust),
        Card("Old Faithful", Rare, 3, [Damage(11, up: 4), CheapenThisForRun(1)]),
        Card("Tally Stick", Rare, 1, [FatalUpgrade(9, up: 3)], upgrades: 8),
        Card("Master's File", Rare, 1, [UpgradePickedForRun(1, up: 1), DestroyAfter(3)], Exhaust, upgrades: 1),
        Card("Grave Goods", Rare, 0, [Gold(70, up: 30), AddCard(Assets.Curses.Sprain, Pile.Deck)],
            Destroy, upgrades: 2),
        Card("Heirloom Pick", Fabled, 1, [Damage(8, up: 2), UpgradeThisForRun()], Exhaust, upgrades: 20),
        Card("Whisper Gallery", Fabled, X, [Echo(1), Armor(3, up: 2)], Exhaust));
}
