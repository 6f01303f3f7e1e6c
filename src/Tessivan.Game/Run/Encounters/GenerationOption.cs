namespace Tessivan.Game.Run.Encounters;

/// <summary>Asks for up to <c>count</c> monsters of a level, of at most <c>unique</c> kinds (0 for no limit).</summary>
public readonly struct GenerationOption(int level, int count, int unique)
{
    public readonly int enemyLevel = level;
    public readonly int enemyCount = count;
    public readonly int totalUniqueEnemies = unique > 0 ? unique : count;
}
