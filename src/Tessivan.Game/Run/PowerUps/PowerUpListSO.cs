using Tessivan.Game.Foundation.Saving;

namespace Tessivan.Game.Run.PowerUps;

/// <summary>The power-ups taken in this run, once for each time.</summary>
public sealed class PowerUpListSO : SOList<PowerUpSO>
{
    public event Action? OnListChanged;

    public void Add(PowerUpSO powerUp)
    {
        items.Add(powerUp);
        OnListChanged?.Invoke();
    }
}
