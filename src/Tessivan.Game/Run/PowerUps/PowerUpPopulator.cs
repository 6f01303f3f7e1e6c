using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Displays;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.PowerUps;

/// <summary>Draws an offer when enabled, and shows it on its children.</summary>
public sealed class PowerUpPopulator : Component
{
    public required PowerUpDatabaseSO powerUpDatabase;
    public required IntSO enemyLevel;
    public required int totalPowerUps;

    protected override void OnEnable() => UIList.Display(
        powerUpDatabase.GetRandomPowerUpsByLevel(totalPowerUps, enemyLevel.Value),
        Transform,
        (powerUp, child) => child.Get<PowerUpManager>().SetUp(powerUp));
}
