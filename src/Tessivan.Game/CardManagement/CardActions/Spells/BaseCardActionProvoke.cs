using Tessivan.Game.Battle.Enemies;

namespace Tessivan.Game.CardManagement.CardActions.Spells;

/// <summary>Replaces what the target monster means to do next.</summary>
public sealed class BaseCardActionProvoke : BaseCardAction
{
    public required EnemyAction enemyActionIfProvoke;

    public override void Launch(LaunchDetails launch, LaunchParams numbers) =>
        Cast(launch, () => launch.TargetEntity.Get<Enemy>().SetNextAction(enemyActionIfProvoke.turnActions));
}
