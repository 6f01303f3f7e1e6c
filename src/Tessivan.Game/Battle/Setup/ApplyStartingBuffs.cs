using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;

namespace Tessivan.Game.Battle.Setup;

/// <summary>Gives an entity the run's starting buffs. A resumed battle's saved status already holds them.</summary>
public sealed class ApplyStartingBuffs : BattleSetupStep
{
    public required SceneObject entity;
    public required BuffListSO startingBuffs;

    protected override void FinishSetup()
    {
        if (!IsResuming)
        {
            startingBuffs.items.ForEach(entity.Get<IBuffable>().AddBuff);
        }
    }
}
