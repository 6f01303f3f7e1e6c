namespace Tessivan.Game.CardManagement.CardActions.Spells;

/// <summary>Changes the launcher's energy, beyond its maximum if need be.</summary>
public sealed class BaseCardActionEnergizeSelf : BaseCardAction
{
    public override void Launch(LaunchDetails launch, LaunchParams numbers) =>
        Cast(launch, () => launch.Energy.AddToValue(numbers.value, ignoreCap: true));
}

/// <summary>Multiplies the energy that the launcher has when the spell lands.</summary>
public sealed class BaseCardActionMultiplyEnergy : BaseCardAction
{
    public override void Launch(LaunchDetails launch, LaunchParams numbers) =>
        Cast(launch, () => launch.Energy.AddToValue(launch.Energy.Value * (numbers.value - 1), ignoreCap: true));
}
