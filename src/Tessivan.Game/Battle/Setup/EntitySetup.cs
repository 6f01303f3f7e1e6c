using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Foundation.Saving;

namespace Tessivan.Game.Battle.Setup;

/// <summary>Saves an entity's status whenever the battle may be left, and puts a saved one back.</summary>
public sealed class EntitySetup : Component
{
    public required SceneObject entity;
    public required BuffDatabaseSO buffDb;

    /// <summary>The moves that can be forced on a monster, in a fixed order: a forced move is kept by its place here.</summary>
    public List<EnemyAction> forcedMoves = [];

    private string Key => SceneObject.Name + "_entityStatus";

    public void Save()
    {
        var variables = entity.Get<EntityVariableProvider>();
        var buffs = entity.Get<IBuffable>().ActiveBuffs.List.ConvertAll(buff => buff.GetSimpleBuff(buffDb));
        var status = new EntityStatus(variables.Health.Value, variables.Health.maxLevel, variables.Armor.Value, buffs);
        if (entity.Find<Enemy>() is { } enemy)
        {
            status = status with
            {
                nextMove = PlaceOf(enemy),
                cycles = enemy.enemySO.actions.ConvertAll(option => option.possibleActions.currentIndex).ToArray(),
                turns = variables.CurrentTurn.Value,
                growth = enemy.enemySO.statIncreaseCounter.Count,
                forcedMove = forcedMoves.FindIndex(move => move.turnActions == enemy.NextAction.turnActions) is >= 0
                    and var forced ? forced : null,
            };
        }

        Host.Saves.Save(Key, status);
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

        // A resumed monster keeps the move it announced, or a quit would let the player choose again.
        if (entity.Find<Enemy>() is { } enemy)
        {
            variables.CurrentTurn.Value = entityStatus.turns ?? variables.CurrentTurn.Value;
            enemy.enemySO.statIncreaseCounter.Count = entityStatus.growth ?? enemy.enemySO.statIncreaseCounter.Count;
            var move = MoveAt(enemy, entityStatus.nextMove)
                ?? (entityStatus.forcedMove is >= 0 and var forced && forced < forcedMoves.Count
                    ? forcedMoves[forced]
                    : null);
            if (move is { } kept)
            {
                enemy.SetNextAction(kept);
            }

            // A move forced by something unknown here cannot be kept, so the monster goes on as it would have after it.
            if (RestoreCycles(enemy, entityStatus) && move is null)
            {
                enemy.CalculateNextAction();
            }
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

    private static int[]? PlaceOf(Enemy enemy)
    {
        var options = enemy.enemySO.actions;
        for (var option = 0; option < options.Count; option++)
        {
            var move = options[option].possibleActions.list.IndexOf(enemy.NextAction);
            if (move >= 0)
            {
                return [option, move];
            }
        }

        return null;
    }

    // The announced move was drawn from these cycles, so they must stand where the draw left them. A save from a
    // monster of another shape, or from before cycles were kept, leaves the fresh ones.
    private static bool RestoreCycles(Enemy enemy, EntityStatus status)
    {
        var options = enemy.enemySO.actions;
        if (status.cycles is not { } cycles || cycles.Length != options.Count)
        {
            return false;
        }

        for (var option = 0; option < options.Count; option++)
        {
            var cycle = options[option].possibleActions;
            if (cycles[option] >= -1 && cycles[option] < cycle.list.Count)
            {
                cycle.currentIndex = cycles[option];
            }
        }

        return true;
    }

    private static EnemyAction? MoveAt(Enemy enemy, int[]? place) =>
        place is [var option, var move]
        && option >= 0 && option < enemy.enemySO.actions.Count
        && move >= 0 && move < enemy.enemySO.actions[option].PossibleActions.Count
            ? enemy.enemySO.actions[option].PossibleActions[move]
            : null;

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            Save();
        }
    }
}
