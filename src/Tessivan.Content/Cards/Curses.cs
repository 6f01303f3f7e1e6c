/*
 * Builds the curse cards through one helper, which gives them the curse tier, nothing to do when
 * played and no upgrades, so they differ only in the cost to shake them and in what they do when
 * drawn.
 */
using Tessivan.Content.Art;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.CardActions;
using static Tessivan.Content.Cards.Authoring.CardTable;
using static Tessivan.Content.Cards.Entries;

namespace Tessivan.Content.Cards;

/// <summary>The cards that nobody wants. Monsters and greedy cards hand them out.</summary>
public sealed class Curses
{
    public readonly CardSO Rubble = Curse("Rubble", plural: "Rubble");
    public readonly CardSO Sprain = Curse("Sprain", costToShake: 1);
    public readonly CardSO MinersLung = Curse("Miner's Lung", drawn: [LoseHealth(2), Settle()]);
    /// <summary>
    /// Exhausts itself where the other drawn curses settle, so it takes its 1 energy and leaves the
    /// hand, though it cannot be played.
    /// </summary>
    public readonly CardSO GutteringLamp = Curse("Guttering Lamp", drawn: [LoseEnergy(1), ExhaustThis()]);
    public readonly CardSO BlackMould = Curse("Black Mould", costToShake: 2, drawn: [Gain(Buff.Rot, 3), Settle()]);
    public readonly CardSO HoleyPurse = Curse("Holey Purse", costToShake: 1, drawn: [LoseGold(4), Settle()]);

    /// <summary>
    /// Kept in step with the fields by hand: a new curse must be added here too.
    /// </summary>
    public CardSO[] All => [Rubble, Sprain, MinersLung, GutteringLamp, BlackMould, HoleyPurse];

    /// <param name="costToShake">What it costs to exhaust the curse; without one it cannot be played.</param>
    private static CardSO Curse(
        string name, int? costToShake = null, List<CardAction>? drawn = null, string? plural = null) => Themed(
        Palette.Violet.Darker(0.35f),
        Card(
            name, Assets.Tiers.Curse, costToShake ?? 0, [], costToShake is null ? Stay : Exhaust, upgrades: 0, drawn,
            plural: plural));
}
