using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Run.Progress;

/// <summary>What a chamber was played as. The numbers are saved.</summary>
public enum ChamberChoice
{
    Shop = 0,
    Elite = 1,
    Normal = 2,
    Boss = 3,
}

/// <summary>What a chamber was played as and, for a fight, the ids of its monsters.</summary>
public readonly record struct ChamberChoiceDetails(ChamberChoice chamberChoice, List<int>? enemies = null)
{
    public bool Equals(ChamberChoiceDetails other) =>
        chamberChoice == other.chamberChoice && Helpers.ListsAreEqual(enemies, other.enemies);

    public override int GetHashCode() => (((17 * 23) + (int)chamberChoice) * 23) + (enemies?.Sum() ?? 0);
}
