using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Foundation.Saving;

namespace Tessivan.Game.Battle.Setup;

/// <summary>Saves an entity's status whenever the battle may be left, and puts a saved one back.</summary>
public sealed class EntitySetup : Component
{
    public required SceneObject entity;
    public required BuffDatabaseSO buffDb;

    private string Key => SceneObject.Name + "_entityStatus";

    public void Save()
    {
        var variables = entity.Get<EntityVariableProvider>();
        var buffs = entity.Get<IBuffable>().ActiveBuffs.List.ConvertAll(buff => buff.GetSimpleBuff(buffDb));
        Host.Saves.Save(
            Key, new EntityStatus(variables.Health.Value, variables.Health.maxLevel, variables.Armor.Value, buffs));
    }

    public void Setup(EntityStatus entityStatus)
    {
        var variables = entity.Get<EntityVariableProvider>();
        variables.Health.maxLevel = entityStatus.maxHealth;
        variables.Health.AddToValue(entityStatus.curhealth - variables.Health.Value);
        variables.Armor.Value = entityStatus.armor;
        foreach (var buff in entityStatus.buffs)
        {
            entity.Get<IBuffable>().AddBuff(buff.GetBuff(buffDb));
        }

        // The player's health is saved with the run as well, so it can be 0 without having just run out.
        entity.Get<Health>().DieIfDepleted();
    }

    /// <summary>Applies the saved status, if there is one.</summary>
    public void Restore()
    {
        var saved = new SaveableValue<EntityStatus?>(null).Load(null, Key, null);
        if (saved is { buffs: not null } status)
        {
            Setup(status);
        }
    }

    protected override void OnDisable() => Save();

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            Save();
        }
    }
}
