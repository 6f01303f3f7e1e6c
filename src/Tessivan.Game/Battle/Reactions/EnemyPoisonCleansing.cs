using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.Battle.Reactions;

/// <summary>A badly poisoned monster gives up its next action to cleanse itself.</summary>
public sealed class EnemyPoisonCleansing : StatListener
{
    public required EnemyAction cleanseEnemyAction;
    public float pctOfHealthTrigger = 0.25f;

    protected override bool ShouldTrigger() => pctOfHealthTrigger < Total / entity.Get<IHealth>().GetMaxHealth();

    protected override void Trigger() => entity.Get<Enemy>().SetNextAction(cleanseEnemyAction);
}
