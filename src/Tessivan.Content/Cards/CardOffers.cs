using Tessivan.Content.Cards.Authoring;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.CardManagement.CardActions;
using Tessivan.Game.CardManagement.CardActions.Attacks;
using Tessivan.Game.CardManagement.CardActions.Spells;
using Tessivan.Game.CardManagement.Generation;
using static Tessivan.Game.CardManagement.Generation.CardFilterHasTrigger;

namespace Tessivan.Content.Cards;

/// <summary>The rules by which rewards, shops, adventures and daily decks draw their cards.</summary>
public sealed class CardOffers
{
    public readonly CardGenerationRulesSO NormalReward =
        Odds("normalReward", common: 60, uncommon: 32, rare: 8, fabled: 0);
    public readonly CardGenerationRulesSO EliteReward =
        Odds("eliteReward", common: 20, uncommon: 45, rare: 28, fabled: 7);
    public readonly CardGenerationRulesSO BossReward =
        Odds("bossReward", common: 0, uncommon: 0, rare: 55, fabled: 45);
    public readonly CardGenerationRulesSO Shop = Odds("shop", common: 38, uncommon: 36, rare: 19, fabled: 7);
    public readonly CardGenerationRulesSO Daily = Odds("daily", common: 50, uncommon: 35, rare: 12, fabled: 3);

    public CardOffers()
    {
        // Every daily deck can attack and guard, and holds no card that needs a partner to do anything.
        Daily.guaranteedCards = [Assets.Effects.Damage, Assets.Effects.Armor];
        Daily.filters = [new CardFilterHasTrigger { triggerType = TriggerTypes.Use }];
    }

    public static CardGenerationRulesSO Odds(string name, int common, int uncommon, int rare, int fabled) => new()
    {
        Name = name,
        cardTierProbabilities =
        [
            new(Assets.Tiers.Common, common),
            new(Assets.Tiers.Uncommon, uncommon),
            new(Assets.Tiers.Rare, rare),
            new(Assets.Tiers.Fabled, fabled),
        ],
    };

    /// <summary>Rules for an adventure, which offers no card with a mechanism that it has not brought in yet.</summary>
    /// <param name="withheld">Stats, such as poison, that no offered card may deal in.</param>
    /// <param name="triggers">Whether cards that act when drawn, discarded or exhausted are offered.</param>
    public static CardGenerationRulesSO ForAdventure(string name, bool triggers, params StatTypeSO[] withheld)
    {
        var rules = Odds(name, common: 45, uncommon: 35, rare: 15, fabled: 5);
        var effects = Assets.Cards.Database.allItems.SelectMany(card => card.AllEntries).Select(entry => entry.action);
        rules.filters.Add(new CardFilterHasCardAction
        {
            action = [.. effects.Distinct().Where(effect => withheld.Contains(StatOf(effect)))],
            invertFilter = true,
        });
        if (!triggers)
        {
            rules.filters.AddRange(
                new CardFilterHasOnDraw { invertFilter = true },
                new CardFilterHasOnExhaust { invertFilter = true },
                new CardFilterHasTrigger { triggerType = TriggerTypes.Discard, invertFilter = true });
        }

        return rules;
    }

    /// <summary>Keeps the cards that cost X out of the offers.</summary>
    public static CardFilterSO FixedCostsOnly() => new CardFilterCardCostMeetsMathRule
    {
        rule = CardFilterCardCostMeetsMathRule.MathRule.Equal,
        value = CardTable.X,
        invertFilter = true,
    };

    private static StatTypeSO? StatOf(BaseCardAction effect) => effect switch
    {
        BaseCardActionApplyBuffs apply => apply.buff.statToModify,
        BaseCardActionBuffAmountDamage hit => hit.statTypeToUse,
        BaseCardActionMultiplyStat multiply => multiply.statTypeToUse,
        BaseCardActionRemoveStat remove => remove.statTypeToUse,
        _ => null,
    };
}
