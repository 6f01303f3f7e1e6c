/*
 * Lists the strength plan's cards as one table: Make hands Plan the plan's tag, its colour and the
 * finished cards. Each title has its counterpart in SaveOrder.Ids, written there without spaces or
 * hyphens and with every word capitalised, so "Cave-In" is CaveIn. A card added here therefore
 * needs a name at the end of that list as well.
 */
using Tessivan.Content.Art;
using Tessivan.Game.CardManagement;
using static Tessivan.Content.Cards.Authoring.CardTable;
using static Tessivan.Content.Cards.Entries;

namespace Tessivan.Content.Cards.Plans;

/// <summary>Build strength, then cash it in on many small hits.</summary>
internal static class StrengthCards
{
    /// <summary>
    /// Knapping and Cave-In take FlintChip and Rubble from Assets while this runs, so the basic
    /// cards and the curses must exist before the call.
    /// </summary>
    public static CardSO[] Make() => Plan(
        Assets.Tags.Strength,
        Palette.Ember,
        Card("Chisel Work", Common, 1, [Damage(4, up: 1, times: 2)]),
        Card("Wide Arc", Common, 1, [DamageAll(5, up: 2)]),
        Card("Spit and Grip", Common, 0, [Gain(Buff.TimedStrength, 3, up: 1)]),
        Card("Knapping", Common, 1, [AddCard(Assets.BasicCards.FlintChip, Pile.Hand, 2, up: 1)], upgrades: 2),
        Card("Follow the Seam", Common, 1, [Damage(7, up: 3), Draw(1)]),
        Card("Whet the Pick", Uncommon, 1, [Gain(Buff.Strength, 2, up: 1)], Exhaust),
        Card("Hammer Song", Uncommon, 2, [Damage(3, up: 1, times: 4), Gain(Buff.Strength, 1)]),
        Card("Rock Drill", Uncommon, X, [Damage(7, up: 2)]),
        Card("Hand Auger", Uncommon, 1, [Damage(8, up: 2), ExhaustAfter(3)], Stay),
        Card("Double Shift", Rare, 1, [MultiplyOwn(Stat.Strength, 2, up: 1)], Exhaust, upgrades: 1),
        Card("Trophy Fang", Rare, 2, [FatalStrength(12, up: 4)], Destroy, upgrades: 2),
        Card("Steady Rhythm", Fabled, 2, [Gain(Buff.StrengthPerTurn, 2, up: 1)], Exhaust, upgrades: 1),
        Card("Cave-In", Fabled, 3, [DamageAll(13, up: 3, times: 2), AddCard(Assets.Curses.Rubble, Pile.Draw)]));
}
