using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.CardManagement.CardActions;

namespace Tessivan.Game.Battle.Reactions;

/// <summary>Spends rot each time it reaches the threshold, so that every whole threshold fires once.</summary>
public class RotListener : StatListener
{
    public required int threshold;

    protected override bool ShouldTrigger() => Total >= threshold;

    protected override void Trigger() => Stats.AddToExistingBuff(statTypeSo, -threshold, 1);
}

/// <summary>Rot that bursts on a monster replaces its next action.</summary>
public sealed class EnemyRotListener : RotListener
{
    public required EnemyAction enemyActionIfRot;

    protected override void Trigger()
    {
        base.Trigger();
        entity.Get<Enemy>().SetNextAction(enemyActionIfRot);
    }
}

/// <summary>Rot that bursts on the player launches an effect at them.</summary>
public sealed class PlayerRotListener : RotListener
{
    public required CardAction cardActionIfRot;

    protected override void Trigger()
    {
        base.Trigger();
        cardActionIfRot.Launch(null, entity.Get<Itargetable>(), entity, 0, null);
    }
}
