using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Displays;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Rewards;

namespace Tessivan.Game.Run.PowerUps;

/// <summary>Draws an offer when enabled, and shows it on its children.</summary>
public sealed class PowerUpPopulator : Component
{
    public required PowerUpDatabaseSO powerUpDatabase;
    public required IntSO enemyLevel;
    public required int totalPowerUps;

    /// <summary>Where a drawn offer is kept, so that a resumed run shows it again rather than drawing anew.</summary>
    public PendingRewardsSO? pendingRewards;

    protected override void OnEnable()
    {
        var offer = pendingRewards?.PowerUps();
        if (offer is null)
        {
            offer = powerUpDatabase.GetRandomPowerUpsByLevel(totalPowerUps, enemyLevel.Value);
            pendingRewards?.KeepPowerUps(offer);
        }
        else
        {
            pendingRewards?.RestoreCardReport();
        }

        UIList.Display(offer, Transform, (powerUp, child) => child.Get<PowerUpManager>().SetUp(powerUp));
    }
}
