using Tessivan.Game.CardManagement;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Variables;

/// <summary>What the player has to show for all runs together.</summary>
public sealed class CareerVariables
{
    /// <summary>All gold ever won in battle.</summary>
    public readonly IntSO LifetimeScore = new("playerLifetimeScore") { IsSaveable = true };

    /// <summary>The score as it stood when this run began.</summary>
    public readonly IntSO ScoreAtRunStart = new("lifetimeScoreAtStart") { IsSaveable = true };

    /// <summary>The main menu's choice. The run in play keeps its own, so that browsing cannot change it.</summary>
    public readonly IntSO SelectedAdventure = new("adventureLevelSelected", 1) { IsSaveable = true };

    public readonly IntSO HighestAdventure = new("maxAdventureLevel", 1) { IsSaveable = true };

    /// <summary>The cards that have been in a winning deck.</summary>
    public readonly CardSOList CompletedCards =
        new() { Name = "completedCards", IsSaveable = true, database = Assets.Cards.Database };
}
