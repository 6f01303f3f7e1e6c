using Tessivan.Game.Foundation.Collections;
using Tessivan.Game.Foundation.Saving;

namespace Tessivan.Game.Run.PowerUps;

/// <summary>Every power-up, and for each enemy level a bag that offers all of them before it repeats one.</summary>
public sealed class PowerUpDatabaseSO : DatabaseSO<PowerUpSO>
{
    private readonly Dictionary<int, RandomBag<PowerUpSO>> _randomBags = [];

    public List<PowerUpSO> GetRandomPowerUpsByLevel(int amount, int level)
    {
        if (!_randomBags.TryGetValue(level, out var bag))
        {
            _randomBags[level] = bag = new([.. allItems.Where(powerUp => powerUp.minLevel <= level)]);
        }

        return [.. Enumerable.Range(0, amount).Select(_ => bag.GetNextItem())];
    }

    public void ResetRandomBag() => _randomBags.Clear();
}
