using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement.CardActions;

namespace Tessivan.Game.CardManagement.Generation;

/// <summary>The weight with which a tier is drawn.</summary>
public readonly record struct CardTierProbability(CardTierSO cardTier, int probability);

/// <summary>Which cards a shelf or a daily deck may be offered, and how often each tier comes up.</summary>
public sealed class CardGenerationRulesSO : DataAsset
{
    public required CardTierProbability[] cardTierProbabilities;

    /// <summary>For each slot, an effect that its card must hold, or none.</summary>
    public List<BaseCardAction?> guaranteedCards = [];

    /// <summary>A card must pass all of these.</summary>
    public List<CardFilterSO> filters = [];
}
