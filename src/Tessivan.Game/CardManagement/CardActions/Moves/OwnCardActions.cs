namespace Tessivan.Game.CardManagement.CardActions.Moves;

/// <summary>Discards its own card, without the discard trigger.</summary>
public sealed class BaseCardActionDiscard : InstantAction
{
    protected override void Apply(LaunchDetails launch, LaunchParams numbers) =>
        launch.Drawer.DiscardSpecificCard(launch.OriginCard, processDiscard: false);
}

/// <summary>Exhausts its own card, with the exhaust trigger.</summary>
public sealed class BaseCardActionExhaust : InstantAction
{
    protected override void Apply(LaunchDetails launch, LaunchParams numbers) =>
        launch.Drawer.ExhaustSpecificCard(launch.OriginCard, processExhaust: true);
}

/// <summary>Upgrades its own card for this battle.</summary>
public sealed class BaseCardActionUpgradeSelf : InstantAction
{
    protected override void Apply(LaunchDetails launch, LaunchParams numbers) => launch.OriginCard.Upgrade();
}

/// <summary>Upgrades its own card for the rest of the run.</summary>
public sealed class BaseCardActionUpgradeSelfPerm : InstantAction
{
    protected override void Apply(LaunchDetails launch, LaunchParams numbers) => launch.OriginCard.PermanentUpgrade();
}

/// <summary>Makes its own card cheaper for the rest of the run.</summary>
public sealed class BaseCardActionReduceEnergyCostPermSelf : InstantAction
{
    protected override void Apply(LaunchDetails launch, LaunchParams numbers) =>
        launch.OriginCard.SetEnergyCostForEntireRun(Math.Max(0, launch.OriginCard.EnergyCostPermanent - numbers.value));
}
