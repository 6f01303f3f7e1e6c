using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Bluetooth.BattleUI;

/// <summary>A display that follows the bike multiplier.</summary>
public abstract class BikeMeterComponent : Component
{
    public required FloatSO maxMultiplier;
    public required FloatSO minMultiplier;
    public required FloatSO bikeMultiplier;

    /// <summary>0 at the least multiplier and 1 at the greatest; it goes beyond both.</summary>
    protected float MeterFraction =>
        (MultiplierValue - minMultiplier.Value) / (maxMultiplier.Value - minMultiplier.Value);

    protected float MultiplierValue => bikeMultiplier.Value;

    protected abstract void UpdateMeter();

    protected override void OnEnable()
    {
        bikeMultiplier.OnChange += UpdateMeter;

        // A trainer that holds its power steady brings no change to wait for.
        UpdateMeter();
    }

    protected override void OnDisable() => bikeMultiplier.OnChange -= UpdateMeter;
}
