using Tessivan.Game.Run.SceneMovement;
using Tessivan.Game.Run.SceneMovement.Controls;

namespace Tessivan.Content.Scenes.Flow;

/// <summary>The wired components that take a run from one scene to the next.</summary>
public static class Exits
{
    /// <summary>Records the chamber in play, and returns to the map.</summary>
    public static GoToMap ToMap(int callbackPosition = 0) => new()
    {
        callbackPosition = callbackPosition,
        loadLevelEvent = Assets.Flow.LoadLevel,
        chamberChoiceSO = Assets.Run.ChamberChoice,
        progressTrackerSO = Assets.Run.Record,
        playerHealth = Assets.Run.Health,
    };

    /// <summary>Opens a scene without recording a chamber, on <see cref="GoToScene.LoadScene"/>.</summary>
    public static GoToScene ToScene(string sceneName) => new()
    {
        sceneName = sceneName,
        loadLevelEvent = Assets.Flow.LoadLevel,
        notificationEvent = Assets.Interface.Notification,
        enemyLevelSO = Assets.Run.EnemyLevel,
        playerPurse = Assets.Run.Gold,
        progressTrackerSO = Assets.Run.Record,
    };

    /// <summary>Saves, and leaves any run to be resumed.</summary>
    public static GoToLevel ToMainMenu() =>
        new() { loadLevelEvent = Assets.Flow.LoadLevel, levelName = SceneNames.MainMenu };
}
