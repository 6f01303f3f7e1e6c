using Tessivan.Game.Run.Progress;

namespace Tessivan.Content.Adventures;

/// <summary>The adventures, in the order in which they are unlocked.</summary>
public sealed class AdventureBook
{
    public readonly AdventurePlan Plan = new() { Name = "adventurePlan", adventureIndex = Assets.Run.AdventureIndex };
}
