using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Battle.Setup;

/// <summary>Gives the player back the saved status when a battle is resumed.</summary>
public sealed class PlayerSetup : BattleSetupStep
{
    protected override void FinishSetup()
    {
        if (IsResuming)
        {
            Get<EntitySetup>().Restore();
        }
    }
}

/// <summary>Gives a monster back its saved status when a battle is resumed.</summary>
public sealed class LoadEntityStatsIfResume : BattleSetupStep
{
    public required SceneObject entity;

    protected override void FinishSetup()
    {
        if (IsResuming)
        {
            entity.Get<EntitySetup>().Restore();
        }
    }
}
