using Tessivan.Engine.Hosting;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Run.Encounters;

/// <summary>Picks the monsters of an encounter and scales them for their floor and company.</summary>
public static class EnemyMaker
{
    private const int AttemptsBeforeForgetting = 21;

    /// <summary>
    /// An encounter that repeats none of the earlier ones. When that is hard to find, the oldest are removed from
    /// <paramref name="previousEncounters"/> one by one.
    /// </summary>
    public static List<int> GenerateEncounter(
        List<List<int>?> previousEncounters, Dictionary<int, List<int>> availableEnemies, int enemyLevel)
    {
        for (var attempt = 1; ; attempt++)
        {
            var candidate = GenerateCombination(availableEnemies, enemyLevel);
            if (attempt % AttemptsBeforeForgetting == 0)
            {
                previousEncounters.RemoveAt(0);
            }

            if (!previousEncounters.Exists(previous => Helpers.ListsAreEqual(previous, candidate)))
            {
                return candidate;
            }
        }
    }

    public static List<int> GenerateCombination(Dictionary<int, List<int>> db, int enemyLevel) =>
    [
        .. Host.Random.Pick(GenerateEncounterOptions(enemyLevel))
            .Where(entry => entry.enemyLevel == enemyLevel || db.ContainsKey(entry.enemyLevel))
            .SelectMany(entry => PickRandomIntegers(entry.enemyCount, entry.totalUniqueEnemies, db[entry.enemyLevel])),
    ];

    public static List<List<GenerationOption>> GenerateEncounterOptions(int enemyLevel) => enemyLevel switch
    {
        0 => [[new(0, 1, 1)], [new(0, 2, 2)], [new(0, 3, 2)]],
        1 => [[new(1, 1, 1)], [new(1, 2, 2)], [new(1, 1, 1), new(0, 1, 1)], [new(1, 1, 1), new(0, 2, 1)]],
        2 => [[new(2, 1, 1)]],
        _ => [],
    };

    /// <summary>From one to <paramref name="totalToPick"/> ids: first distinct ones, then repeats of those.</summary>
    public static List<int> PickRandomIntegers(int totalToPick, int maxUniqueIntegers, List<int> integersPool)
    {
        var total = Host.Random.Range(1, totalToPick + 1);
        var kinds = Math.Min(Math.Min(maxUniqueIntegers, total), integersPool.Distinct().Count());
        List<int> picked = [Host.Random.Pick(integersPool)];
        while (picked.Count < kinds)
        {
            var id = Host.Random.Pick(integersPool);
            if (!picked.Contains(id))
            {
                picked.Add(id);
            }
        }

        while (picked.Count < total)
        {
            picked.Add(picked[Host.Random.Range(0, kinds)]);
        }

        return picked;
    }

    /// <summary>
    /// A copy grown for the floor, its health and growing numbers shared among monsters of its level.
    /// </summary>
    public static EnemySO MakeCopy(EnemySO enemy, int totalEnemies, int floor, float difficulty)
    {
        var copy = enemy.Clone();
        copy.maxHealth = (int)((enemy.maxHealth * difficulty * floor) + enemy.maxHealth) / totalEnemies;
        var share = 2f / (totalEnemies + 1);
        var effects = copy.actions.SelectMany(option => option.PossibleActions).SelectMany(turn => turn.turnActions);
        foreach (var effect in effects)
        {
            var numbers = effect.GetRelevantParams();
            var value = (int)(((numbers.upgradeMult * floor) + 1) * numbers.baseValue);
            value = numbers.upgradeMult > 0 ? (int)(share * value) : value;
            numbers.baseValue = value == 0 ? 1 : value;
            effect.SetRelevantParams(numbers);
        }

        return copy;
    }
}
