using Tessivan.Content.Scenes.CardViews;
using Tessivan.Content.Scenes.MainMenu;
using Tessivan.Content.Scenes.Settings;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Layout;
using Tessivan.Game.Menus.Entries;
using Tessivan.Game.Menus.Tutorial;
using Tessivan.Game.Run.Analytics;
using Tessivan.Game.Run.SceneMovement;

namespace Tessivan.Content.Scenes.Flow;

/// <summary>The first scene: it makes what outlasts scenes, and leads on to the menu or the tutorial.</summary>
public static class BootScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        .. SceneBasics.Build(),
        WindowSize.AtLaunch(),
        // A rider, or a player on a pad, touches nothing that the system counts as activity.
        new SceneObject("Keep Awake").With(new NeverSleep()),
        OnlineServices(),
        CardPictures.Maker(),
        new SceneObject("Boot").With(
            new SaveFileChecker { keyName = Conversation.CompletedKey, showIfKeyExists = true },
            new LoadMainMenu { loadLevelEvent = Assets.Flow.LoadLevel },
            // The loader's first wait is time enough to paint the menu's backdrop, the slowest of its pictures.
            Canvases.Preparing(MainMenuScene.Backdrop, drifts: true)),
        new SceneObject("First Launch").With(
            new SaveFileChecker { keyName = Conversation.CompletedKey, showIfKeyExists = false },
            new LoadTutorial { loadLevelEvent = Assets.Flow.LoadLevel }),
    ];

    // It outlasts this scene, so that a slow server can take its time.
    private static SceneObject OnlineServices()
    {
        var services = Canvases.Bare("Online Services", DrawOrder.Loading + 1);
        var messages = Notifications.PanelFor(Assets.Flow.DeveloperNotification);
        return services.WithChildren(messages).Revealing(messages, Assets.Settings.DeveloperMode).With(
            new OnEnableEvent { onEnable = () => services.MakePersistent() },
            new InitializeServices(),
            new RemoteConfigSetup
            {
                notificationEvent = Assets.Flow.DeveloperNotification,
                difficultyScale = Assets.Run.DifficultyScale,
                healthPrice = Assets.Prices.Heal,
                upgradePrice = Assets.Prices.Upgrade,
                removeCardPrice = Assets.Prices.Remove,
                rerollCardsPrice = Assets.Prices.Reroll,
                cardTier0 = Assets.Tiers.Common,
                cardTier1 = Assets.Tiers.Uncommon,
                cardTier2 = Assets.Tiers.Rare,
                cardTier3 = Assets.Tiers.Fabled,
            });
    }
}
