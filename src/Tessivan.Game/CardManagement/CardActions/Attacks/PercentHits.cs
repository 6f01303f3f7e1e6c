using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.CardManagement.CardActions.Attacks;

/// <summary>Hits for a percentage of the attacker's missing health.</summary>
public sealed class BaseCardActionDamageByPercentLostSelfHealth : MeasuredHitAction
{
    protected override bool TargetStrikesBack => true;

    protected override int Measure(SceneObject attacker, SceneObject victim, LaunchParams numbers) =>
        GeneralCardActions.PercentOf(numbers.value, GeneralCardActions.MissingHealth(attacker));
}

/// <summary>Hits for a percentage of the victim's current health.</summary>
public sealed class BaseCardActionReduceHealthByPercent : MeasuredHitAction
{
    protected override int Measure(SceneObject attacker, SceneObject victim, LaunchParams numbers) =>
        GeneralCardActions.PercentOf(numbers.value, victim.Get<IHealth>().GetCurHealth());
}

/// <summary>Hits for a percentage of the victim's maximum health.</summary>
public sealed class BaseCardActionReduceHealthByPercentOfTotal : MeasuredHitAction
{
    protected override bool TargetStrikesBack => true;

    protected override int Measure(SceneObject attacker, SceneObject victim, LaunchParams numbers) =>
        GeneralCardActions.PercentOf(numbers.value, victim.Get<IHealth>().GetMaxHealth());
}
