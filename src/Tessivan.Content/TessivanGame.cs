/*
 * Connects the game's content to a host by loading the embedded texts and registering a builder
 * for each scene name. Install only prepares the host, while Start runs Install and then opens the
 * boot scene. A caller therefore picks one of the two, since calling Install before Start would
 * add the texts and scenes twice.
 */
using Tessivan.Content.Scenes.Battle;
using Tessivan.Content.Scenes.Developer;
using Tessivan.Content.Scenes.Flow;
using Tessivan.Content.Scenes.MainMenu;
using Tessivan.Content.Scenes.Map;
using Tessivan.Content.Scenes.Shop;
using Tessivan.Content.Scenes.Tutorial;
using Tessivan.Engine.Hosting;
using Tessivan.Game.Run.SceneMovement;

namespace Tessivan.Content;

/// <summary>Puts the game into a host.</summary>
public static class TessivanGame
{
    /// <summary>Adds the texts and names the scenes, without opening one.</summary>
    public static void Install(GameHost host)
    {
        foreach (string path in EmbeddedFiles.Under("Texts"))
        {
            host.Strings.Add(EmbeddedFiles.ReadText(path));
        }

        // The builder is passed as a method, not called, so registering does not build the scene.
        host.Scenes.Register(SceneNames.Boot, BootScene.Build);
        host.Scenes.Register(SceneNames.MainMenu, MainMenuScene.Build);
        host.Scenes.Register(AnimationTestScene.Name, AnimationTestScene.Build);
        host.Scenes.Register(SceneNames.Tutorial, TutorialScene.Build);
        host.Scenes.Register(SceneNames.Shop, ShopScene.Build);
        host.Scenes.Register(SceneNames.BuyStartingCards, StartingCardsScene.Build);
        host.Scenes.Register(SceneNames.Map, MapScene.Build);
        host.Scenes.Register(SceneNames.Battle, BattleScene.Build);
        // Both battle names lead to the same builder, so a change to BattleScene.Build affects
        // both.
        host.Scenes.Register(SceneNames.BattlePortrait, BattleScene.Build);
    }

    /// <summary>Installs the game and opens its first scene.</summary>
    public static void Start(GameHost host)
    {
        Install(host);
        // Must follow Install, which registers the boot scene under this name.
        host.Scenes.LoadNow(SceneNames.Boot);
    }
}
