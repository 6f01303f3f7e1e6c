using Tessivan.Content.Scenes.Bike;
using Tessivan.Content.Scenes.Developer;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Routines;
using Tessivan.Game.Run.Analytics;
using Tessivan.Game.Run.SceneMovement;

namespace Tessivan.Content.Scenes.Flow;

/// <summary>The objects that every scene starts with.</summary>
public static class SceneBasics
{
    /// <summary>The stage, the bike's link, the loader, the pace and the saving. What outlasts a scene is kept once.</summary>
    public static SceneObject[] Build() =>
    [
        .. Stage.Standard(),
        BikeLink.Build(),
        LoadingScreen.Build(),
        DeveloperOverlay.Build(),

        // Every screen runs at the player's chosen speed, whatever the screen before it left the clock at.
        new SceneObject("Chosen Pace").With(new GameSpeedSetter { gameSpeed = Assets.Settings.GameSpeed }),
        new SceneObject("Save Game").With(new SaveGame
        {
            saveGameEvent = Assets.Flow.Save,
            clearAndLoadSaveFileEvent = Assets.Flow.ClearRun,
            powerUpDatabase = Assets.PowerUps.Database,
            permanentVariables = Assets.SaveLists.Permanent,
            temporaryVariables = Assets.SaveLists.Temporary,
        }),
    ];

    /// <summary>For the battle and the shop, which call its sends.</summary>
    public static AnalyticsSender Analytics() => new()
    {
        health = Assets.Run.Health,
        baseDeck = Assets.Piles.Deck,
        enemyLevel = Assets.Run.EnemyLevel,
        playerPurse = Assets.Run.Gold,
        progressTrackerSO = Assets.Run.Record,
        rewardData = Assets.Flow.Choices,
    };
}
