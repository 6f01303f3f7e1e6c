using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.CardManagement.CardActions.Attacks;

/// <summary>Hits just hard enough to leave the target with a percentage of its maximum health.</summary>
public sealed class BaseCardActionReduceHealthToPercent : BaseCardAction
{
    public override void Launch(LaunchDetails launch, LaunchParams numbers) =>
        CutDown(launch, launch.TargetEntity, numbers.value);

    internal static void CutDown(LaunchDetails launch, SceneObject victim, int percent)
    {
        var health = victim.Get<IHealth>();
        var excess = health.GetCurHealth() + health.GetArmor() - percent / 100f * health.GetMaxHealth();
        launch.Launcher.Get<IAttacker>()
            .LaunchAttack(victim.Get<IDamageable>(), (int)Math.Max(0f, excess), launch.onComplete);
    }
}

/// <summary>Brings each living monster in turn down to a percentage of its maximum health.</summary>
public sealed class BaseCardActionReduceHealthToPercentAll : BaseCardAction
{
    public override void Launch(LaunchDetails launch, LaunchParams numbers)
    {
        var enemies = GeneralCardActions.LivingEnemies();
        enemies.ForEach(enemy => BaseCardActionReduceHealthToPercent.CutDown(launch, enemy, numbers.value));
        if (enemies.Count == 0)
        {
            launch.Complete();
        }
    }
}
