using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Variables;

/// <summary>The bike's readings and the damage multiplier that they give.</summary>
public sealed class BikeVariables
{
    public readonly FloatSO Multiplier = new("bikeMultiplier", 1);
    public readonly BikeValueSO Values;

    public BikeVariables() => Values = new()
    {
        Name = "bikeValues",
        bikeMultiplier = Multiplier,
        bikeDifficulty = Assets.Settings.BikeDifficulty,
    };
}
