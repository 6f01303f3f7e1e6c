using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Fitness;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Bluetooth.BattleUI;

/// <summary>A developer's stand-in for a bike, which records a workout from the changes of the multiplier.</summary>
public sealed class FakeFitnessDataMaker : Component
{
    public required FloatSO bikeMultiplier;
    public required FitnessTrackerSO fitnessTrackerSo;

    protected override void OnEnable() => bikeMultiplier.OnChange += Record;

    protected override void OnDisable() => bikeMultiplier.OnChange -= Record;

    private void Record() => fitnessTrackerSo.RecordDataPoint(
        new BikeDataPoint { timestamp = Host.Time.Elapsed, power = bikeMultiplier.Value * 100 });
}
