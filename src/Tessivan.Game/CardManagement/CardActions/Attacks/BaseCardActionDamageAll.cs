namespace Tessivan.Game.CardManagement.CardActions.Attacks;

/// <summary>Hits every living monster one or more times.</summary>
public sealed class BaseCardActionDamageAll : RepeatedHitAction
{
    public override void Launch(LaunchDetails launch, LaunchParams numbers) =>
        HitAll(launch, numbers.value, numbers.timesToLaunch);
}
