using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.CardManagement.CardActions.Attacks;

/// <summary>The base of hits that care whether the target is still unhurt.</summary>
public abstract class OpeningHitAction : BaseCardAction
{
    public override string GetDescription(LaunchDetails launch, LaunchParams numbers, bool showUpgradeSample) =>
        GetAttackRelatedDescription(launch, numbers, showUpgradeSample);

    protected static bool TargetIsUnhurt(LaunchDetails launch) =>
        Math.Abs(launch.TargetEntity.Get<IHealth>().GetPercent() - 1) < 0.01f;
}

/// <summary>Hits three times as hard when the target is unhurt.</summary>
public sealed class BaseCardActionOpeningMultDamage : OpeningHitAction
{
    private const int OpeningFactor = 3;

    public override void Launch(LaunchDetails launch, LaunchParams numbers) =>
        Hit(launch, numbers.value * (TargetIsUnhurt(launch) ? OpeningFactor : 1), 1, launch.onComplete);
}

/// <summary>Hits only a target that is unhurt.</summary>
public sealed class BaseCardActionOpeningOnlyPercentDamage : OpeningHitAction
{
    public override void Launch(LaunchDetails launch, LaunchParams numbers) =>
        Hit(launch, numbers.value, TargetIsUnhurt(launch) ? 1 : 0, launch.onComplete);
}
