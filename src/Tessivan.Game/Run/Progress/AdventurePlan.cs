using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Generation;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Progress;

/// <summary>The cards, monsters and map of one adventure.</summary>
public readonly record struct AdventureDetails()
{
    /// <summary>Unlocked when the adventure starts.</summary>
    public List<CardSO> baseCards { get; init; } = [];

    /// <summary>The monsters its encounters draw from; left empty, all of them.</summary>
    public List<EnemySO> enemies { get; init; } = [];

    public required CardGenerationRulesSO cardGenerationRules { get; init; }
    public int totalChambers { get; init; }
    public int totalRandomElitesPerFloor { get; init; }
    public bool setForcedElites { get; init; }
    public bool level3Boss { get; init; }
    public bool doubleBoss { get; init; }

    /// <summary>How many times, at least, the way forks between chambers of different kinds.</summary>
    public int leastChoices { get; init; }
    public string notes { get; init; } = "";
}

/// <summary>The adventures in order, and the one chosen.</summary>
public sealed class AdventurePlan : DataAsset
{
    public List<AdventureDetails> adventures = [];

    /// <summary>Counts from 1.</summary>
    public required IntSO adventureIndex;

    public AdventureDetails CurrentAdventure => adventures[adventureIndex.Value - 1];

    public int TotalAdventures => adventures.Count;
}
