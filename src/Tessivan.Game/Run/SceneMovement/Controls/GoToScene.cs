/*
 * Turns a scene name into a load request, once the checks for that scene have passed. LoadScene is
 * the entry: an empty name resumes the saved scene, the main menu deletes the saved name, and a
 * battle or shop sets enemyLevelSO before the name is written and the load raised.
 * IsEligibleToShop decides on the shop from the gold and the chambers since the last visit, and
 * reports a failure through Refuse.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.SceneMovement.Controls;

/// <summary>Takes the run to a named scene, and remembers it as the place to resume.</summary>
public sealed class GoToScene : Component
{
    private const int ShopEnemyLevel = -1;
    private const int ChambersBetweenShops = 2;

    public static readonly IReadOnlyList<string> sceneNames =
        [SceneNames.Map, SceneNames.Battle, SceneNames.Shop, SceneNames.MainMenu, SceneNames.BattlePortrait];

    public required LoadLevelEventSO loadLevelEvent;
    public required GameEventSO notificationEvent;

    /// <summary>Empty for the scene that the run was left in. The main menu ends the run.</summary>
    public string sceneName = "";

    public int minMoneyToShop;
    public int enemyLevel;
    public required IntSO enemyLevelSO;
    public required IntSO playerPurse;
    public required ProgressTrackerSO progressTrackerSO;

    public void LoadScene()
    {
        // A second click during a scene change must not rewrite the saved scene or the enemy
        // level.
        if (LevelLoader.IsLeaving)
        {
            return;
        }

        switch (sceneName)
        {
            case "":
                // Read throws when no run is saved, so this path needs CurrentScene.Exists to be
                // true.
                loadLevelEvent.Raise(CurrentScene.Read(), SaveFileAction.None);
                return;
            case SceneNames.MainMenu:
                CurrentScene.Delete();
                loadLevelEvent.Raise(SceneNames.MainMenu, SaveFileAction.None);
                return;
            case SceneNames.Battle or SceneNames.BattlePortrait:
                enemyLevelSO.Value = enemyLevel;
                break;
            case SceneNames.Shop when !IsEligibleToShop(progressTrackerSO, playerPurse.Value):
                return;
            case SceneNames.Shop:
                enemyLevelSO.Value = ShopEnemyLevel;
                break;
        }

        CurrentScene.Write(sceneName);
        loadLevelEvent.Raise(sceneName, SaveFileAction.Save);
    }

    public bool IsEligibleToShop(ProgressTrackerSO progressTrackerSo, int moneyAvailable)
    {
        if (moneyAvailable < minMoneyToShop)
        {
            return Refuse($"You need at least {minMoneyToShop} gold to shop!");
        }

        var choices = progressTrackerSo.chamberChoices;
        var lastShop = choices.FindLastIndex(choice => choice.chamberChoice == ChamberChoice.Shop);
        // With 5 choices and the last shop at index 3, 5 - 3 = 2 is refused; at index 2 the result
        // is 3 and passes, so two chambers must follow a shop.
        return lastShop < 0
            || choices.Count - lastShop > ChambersBetweenShops
            || Refuse("You can only visit the shop every 3 chambers");
    }

    private bool Refuse(string reason)
    {
        NotificationEvent.Raise(notificationEvent, reason);
        return false;
    }
}
