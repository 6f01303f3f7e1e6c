namespace Tessivan.Game.CardManagement.CardActions.Attacks;

/// <summary>Hits the target one or more times.</summary>
public sealed class BaseCardActionDamage : RepeatedHitAction
{
    public override void Launch(LaunchDetails launch, LaunchParams numbers) =>
        Hit(launch, numbers.value, numbers.timesToLaunch, launch.onComplete);
}
