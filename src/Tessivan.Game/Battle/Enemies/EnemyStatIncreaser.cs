using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.Battle.Enemies;

/// <summary>Makes a monster stronger every few turns, so that no fight can be dragged out for ever.</summary>
public sealed class EnemyStatIncreaser : Component
{
    public required SceneObject entity;
    public required List<BuffSO> buffs;

    protected override void OnEnable() => entity.Get<IEnemy>().OnTurnOver += CountTurn;

    protected override void OnDisable() => entity.Get<IEnemy>().OnTurnOver -= CountTurn;

    private void CountTurn()
    {
        var monster = entity.Get<EntityData>().enemySO!;
        if (monster.statIncreaseCounter.TryIncrease() && !entity.Get<IDamageable>().IsDead)
        {
            buffs.ForEach(buff => entity.Get<IBuffable>().AddBuff(buff, monster.statIncrease, 1));
        }
    }
}
