using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Run.Progress;
using Tessivan.Game.Run.SceneMovement;

namespace Tessivan.Playtest.Driving;

/// <summary>Puts a run into a battle and decides it, for pictures and tests of what comes after.</summary>
public static class RunStaging
{
    private const int Overkill = 9999;

    /// <summary>Opens the battle of an adventure's third chamber, or of its last, as the map would.</summary>
    public static GameDriver OpenChamber(this GameDriver game, int enemyLevel = 0, bool isLast = false)
    {
        game.OpenMap(moves: isLast ? int.MaxValue : 2);
        var run = Assets.Run;
        var next = MapStaging.WayTo(run.Record.chambers[^1]).First(chamber => !chamber.isVisited);
        ChamberStateSO[] states = [run.CompletedNormal, run.CompletedElite, run.CompletedBoss];
        run.Record.RecordChamberVisit(next, states[enemyLevel]);
        run.EnemyLevel.Value = enemyLevel;
        CurrentScene.Write(SceneNames.Battle);
        game.Open(SceneNames.Battle).RunFor(3);
        return game;
    }

    public static GameDriver WinBattle(this GameDriver game)
    {
        Host.Scenes.FindAll<Enemy>()
            .ForEach(monster => monster.Get<Health>().TakeDamage(Overkill, ignoreArmor: true, null));
        return game.AwaitOutcome();
    }

    public static GameDriver LoseBattle(this GameDriver game)
    {
        game.Surveyor().Get<Health>().TakeDamage(Overkill, ignoreArmor: true, null);
        return game.AwaitOutcome();
    }

    /// <summary>Waits until a scene is open and the loading screen has gone.</summary>
    public static GameDriver ArriveIn(this GameDriver game, string scene)
    {
        game.WaitUntil(() => game.Scene == scene && LevelLoader.Instance is { loadingScreen.IsActive: false });
        return game;
    }

    /// <summary>Waits for the end panel, passing over any achievements on the way.</summary>
    public static GameDriver AwaitOutcome(this GameDriver game)
    {
        var (rewards, achievements) = (Assets.Rewards, Assets.Achievements.Queue);
        game.WaitUntil(() => rewards.WinPanel.Value || rewards.GameOver.Value || achievements.items.Count > 0);
        while (achievements.items.Count > 0)
        {
            achievements.RemoveAt(0);
        }

        game.Step();
        return game;
    }
}
