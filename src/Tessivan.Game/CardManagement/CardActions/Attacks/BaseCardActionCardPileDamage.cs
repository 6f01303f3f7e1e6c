/*
 * Sizes a hit by how many cards a pile holds and words the description to suit that pile. The
 * inherited Launch calls Measure for the damage, while GetDescription goes through MessageFor to
 * choose the text.
 */
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement.Piles;

namespace Tessivan.Game.CardManagement.CardActions.Attacks;

/// <summary>Hits for a multiple of the number of cards in a pile.</summary>
public sealed class BaseCardActionCardPileDamage : MeasuredHitAction
{
    public required LocalizedString damageEqualToDrawSizeMsg;
    public required LocalizedString damageEqualToDiscardSizeMsg;
    public required LocalizedString damageEqualToExhaustSizeMsg;
    public required LocalizedString damageEqualToHandSizeMsg;

    /// <summary>
    /// An entry aimed at its launcher makes the target attack the launcher.
    /// </summary>
    protected override bool TargetStrikesBack => true;

    public override string GetDescription(LaunchDetails launch, LaunchParams numbers, bool showUpgradeSample)
    {
        var text = AddUpgradeSample(MessageFor(numbers.relevantCardPile), numbers, showUpgradeSample);
        return StringTables.Format(
            GeneralCardActions.FillInDescWithStat(launch.self, text, statTypeStrength, addToEnd: true), numbers.value);
    }

    /// <summary>
    /// Counted at launch: five cards and a value of 3 give 15, before strength and bleed.
    /// </summary>
    protected override int Measure(SceneObject attacker, SceneObject victim, LaunchParams numbers) =>
        numbers.Pile.cards.Count * numbers.value;

    /// <summary>
    /// A pile that matches none of the four throws, so a new kind needs its own message here.
    /// </summary>
    private LocalizedString MessageFor(CardPileSO? cardPile) =>
        cardPile == deck ? damageEqualToDrawSizeMsg
        : cardPile == discard ? damageEqualToDiscardSizeMsg
        : cardPile == exhaust ? damageEqualToExhaustSizeMsg
        : cardPile == hand ? damageEqualToHandSizeMsg
        : throw new ArgumentOutOfRangeException(nameof(cardPile));
}
