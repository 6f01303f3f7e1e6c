using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.CardManagement.CardActions.Attacks;

/// <summary>The base of single hits whose size is measured from the battle at the moment of launch.</summary>
public abstract class MeasuredHitAction : BaseCardAction
{
    /// <summary>Whether an entry aimed at its launcher makes the target do the hitting.</summary>
    protected virtual bool TargetStrikesBack => false;

    public override void Launch(LaunchDetails launch, LaunchParams numbers)
    {
        var attacker = launch.targetSelf && TargetStrikesBack ? launch.TargetEntity : launch.Launcher;
        var victim = launch.Recipient;
        var damage = FinalDamage(launch.self, Measure(attacker, victim, numbers));
        attacker.Get<IAttacker>().LaunchAttack(victim.Get<IDamageable>(), damage, launch.onComplete);
    }

    public override string GetDescription(LaunchDetails launch, LaunchParams numbers, bool showUpgradeSample) =>
        GetAttackRelatedDescription(launch, numbers, showUpgradeSample);

    /// <summary>The damage before the launcher's strength and bleed.</summary>
    protected abstract int Measure(SceneObject attacker, SceneObject victim, LaunchParams numbers);
}
