using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement.CardActions;

namespace Tessivan.Game.CardManagement.Generation;

/// <summary>A test that a card must pass to be offered.</summary>
public abstract class CardFilterSO : DataAsset
{
    public bool invertFilter;

    public bool CardIsValid(CardSO card) => CardMeetsFilter(card) != invertFilter;

    public abstract bool CardMeetsFilter(CardSO card);
}

/// <summary>Compares a card's authored cost with a number.</summary>
public sealed class CardFilterCardCostMeetsMathRule : CardFilterSO
{
    /// <summary>How the cost is compared.</summary>
    public enum MathRule
    {
        Equal,
        GreaterThan,
    }

    public required MathRule rule;
    public required int value;

    public override bool CardMeetsFilter(CardSO card) => rule switch
    {
        MathRule.Equal => card.cardCost == value,
        MathRule.GreaterThan => card.cardCost > value,
        _ => false,
    };
}

/// <summary>Admits cards that hold any of these effects.</summary>
public sealed class CardFilterHasCardAction : CardFilterSO
{
    public required List<BaseCardAction> action;

    public override bool CardMeetsFilter(CardSO card) =>
        action.Exists(effect => TessivanHelpers.CardHasBaseAction(card, effect));
}

/// <summary>Admits cards that do something when drawn.</summary>
public sealed class CardFilterHasOnDraw : CardFilterSO
{
    public override bool CardMeetsFilter(CardSO card) => card.drawModifiers.Count > 0;
}

/// <summary>Admits cards that do something when exhausted.</summary>
public sealed class CardFilterHasOnExhaust : CardFilterSO
{
    public override bool CardMeetsFilter(CardSO card) => card.exhaustModifiers.Count > 0;
}

/// <summary>Admits cards that do something on the given trigger.</summary>
public sealed class CardFilterHasTrigger : CardFilterSO
{
    /// <summary>The four lists of a card's entries.</summary>
    public enum TriggerTypes
    {
        Use,
        Discard,
        Draw,
        Exhaust,
    }

    public required TriggerTypes triggerType;

    public override bool CardMeetsFilter(CardSO card) => triggerType switch
    {
        TriggerTypes.Use => card.useModifiers.Count > 0,
        TriggerTypes.Discard => card.discardModifiers.Count > 0,
        TriggerTypes.Draw => card.drawModifiers.Count > 0,
        TriggerTypes.Exhaust => card.exhaustModifiers.Count > 0,
        _ => false,
    };
}
