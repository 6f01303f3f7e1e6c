using Tessivan.Engine.Scenes;

namespace Tessivan.Game.CardManagement.Generation;

/// <summary>When the deck holds one of the first tags, new cards with the second become more or less likely.</summary>
public readonly record struct TagProbabilities(
    List<TagSO> ifThisTag, List<TagSO> thenThisTag, float probabilityMultiplier);

/// <summary>The tag rules that lean offers toward the deck that the player is building.</summary>
public sealed class TagProbabilitiesSO : DataAsset
{
    public List<TagProbabilities> tagProbabilities = [];
}
