/*
 * Launches one hit and decides in its completion callback whether the target died. Subclasses
 * supply the reward through DoIfFatal and its size through RewardAmount, which the description
 * also uses.
 */
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.CardManagement.CardActions.Attacks;

/// <summary>The base of single hits that pay a reward when they kill.</summary>
public abstract class FatalCardAction : BaseCardAction
{
    public override void Launch(LaunchDetails launch, LaunchParams numbers) =>
        Hit(launch, numbers.value, 1, () =>
        {
            if (launch.TargetEntity.Get<IDamageable>().IsDead)
            {
                DoIfFatal(launch, numbers);
                // Stops the entries behind this one in Card.OnUse; a launch without a card skips
                // it.
                launch.card?.IsInert = true;
            }

            // Runs whether or not the target died, and after any reward.
            launch.Complete();
        });

    public override string GetDescription(LaunchDetails launch, LaunchParams numbers, bool showUpgradeSample) =>
        GeneralCardActions.GetFatalDamageDescription(
            launch.self,
            numbers.value,
            AddUpgradeSample(launch, numbers, showUpgradeSample),
            statTypeStrength,
            RewardAmount(numbers.value),
            statTypeBleed);

    public abstract int RewardAmount(int value);

    protected abstract void DoIfFatal(LaunchDetails launch, LaunchParams numbers);
}
