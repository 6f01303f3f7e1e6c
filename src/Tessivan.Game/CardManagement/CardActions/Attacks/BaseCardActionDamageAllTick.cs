/*
 * Turns a count of plays into a number of hits: one when CountPlay returns true, otherwise none.
 * The description takes the remaining plays from PlaysLeft.
 */
namespace Tessivan.Game.CardManagement.CardActions.Attacks;

/// <summary>Hits every living monster on every Nth play of its card.</summary>
public sealed class BaseCardActionDamageAllTick : BaseCardActionTick
{
    /// <summary>
    /// HitAll is called even with zero hits, and receives the launch either way.
    /// </summary>
    public override void Launch(LaunchDetails launch, LaunchParams numbers) =>
        HitAll(launch, numbers.value, CountPlay(launch, numbers) ? 1 : 0);

    public override string GetDescription(LaunchDetails launch, LaunchParams numbers, bool showUpgradeSample) =>
        GeneralCardActions.GetTickDamageDescription(
            launch.self,
            numbers.value,
            AddUpgradeSample(launch, numbers, showUpgradeSample),
            statTypeStrength,
            PlaysLeft(launch, numbers),
            statTypeBleed);
}
