/*
 * Builds the sheet on which a test battle is set up, together with shortcuts to the animation
 * scene and the bike achievements. The steppers, monster pickers and displays all work on one
 * shared TestBattleModeSO, so they need no links to each other. Fight turns test mode on and
 * starts a run. When the menu is next built, Build reads that flag to decide whether the sheet
 * opens, and attaches the component that is given false for it.
 */
using Tessivan.Content.Cards;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.SceneTesting;
using Tessivan.Game.CardManagement;
using Tessivan.Game.Menus.Developer;
using Tessivan.Game.Menus.Profile.Achievements;

namespace Tessivan.Content.Scenes.Developer;

/// <summary>The main menu's sheet for setting up a test battle, and the way to the test scene.</summary>
public static class DeveloperMenu
{
    private static TestBattleModeSO Battle => Assets.Monsters.TestBattle;

    /// <summary>A top-level object. Reaching the menu ends a test battle, and opens this sheet for the next.</summary>
    public static SceneObject Build()
    {
        var isOpen = Assets.Menus.DeveloperOpen;
        // Read this before the component attached at the end can clear the flag, or the sheet
        // would not reopen after a test battle. Assigning on each build also closes the sheet when
        // either condition is false.
        isOpen.Value = Battle.isTestMode && Assets.Settings.DeveloperMode.Value;
        var body = new SceneObject("Test Battle").Column(20, fill: true).WithChildren(
            Fields.Switch("dev.mode", Assets.Settings.DeveloperMode),
            Counter("dev.floor", Battle.DecreaseFloor, Battle.IncreaseFloor,
                text => new BattleModeFloorShower { testBattleModeSO = Battle, text = text }),
            Counter("dev.monsters", Battle.DecreaseEnemies, Battle.IncreaseEnemies,
                text => new BattleModeNumEnemiesShower { testBattleModeSO = Battle, text = text }),
            Fields.Row("dev.enemyId", SingleMonster()),
            new SceneObject("Line-up").Flexible().Row(16, Anchor.Center, fill: true)
                .WithChildren(SceneObject.From(MonsterChoice))
                .With(new EnemySelectorDisplay { testBattleModeSO = Battle }),
            new SceneObject("Tools").Sized(900, Buttons.Height).Row(24).WithChildren(
                Buttons.Plain("dev.cheat").Flexible()
                    .With(new CheatButton { basePile = Assets.Piles.Deck, cards = StartingDecks.FirstRun }),
                Buttons.Plain("dev.animations").Flexible().With(new GoToTestAnimScene()),
                Buttons.Plain("dev.achievements", OpenBikeTab).Flexible()),
            Fight());
        return Modals.Menu(isOpen, "developer", 1240, 1380, body)
            .With(new SetTestBattleMode { testBattleModeSo = Battle, isTestMode = false });
    }

    /// <summary>
    /// Opens the achievements first, then spawns an object carrying the tab event and the bike
    /// type, so the page is already open when the probe starts its work.
    /// </summary>
    private static void OpenBikeTab()
    {
        Assets.Profile.AchievementsOpen.Open();
        SceneObject.Spawn(() => new SceneObject("Tab Probe").With(new TestAchievementDisplay
        {
            achievementDisplayEvent = Assets.Profile.ShowTab,
            type = AchievementType.Bike,
        }));
    }

    /// <summary>
    /// The label is made here, so the caller passes a function that builds the display component
    /// around it. The arrows only change the battle settings; writing the number is left to that
    /// component.
    /// </summary>
    private static SceneObject Counter(string key, Action down, Action up, Func<Label, Component> shower)
    {
        var value = Labels.Strong().Exposing(out Label text).With(shower(text));
        return Fields.Row(
            key, Fields.Stepper(Buttons.Icon("ChevronLeft", down), value, Buttons.Icon("ChevronRight", up)));
    }

    /// <summary>
    /// The text leaves 96 on the right for the picture, which gives the id 144 of the row's 240.
    /// </summary>
    private static SceneObject SingleMonster()
    {
        var picture = new Image { PreserveAspect = true };
        return new SceneObject("Monster").Sized(240, 96).WithChildren(
            new SceneObject("Picture").Sized(96).Pinned(Anchor.Right).With(picture, new BattleModeEnemyImageShower
            {
                testBattleModeSO = Battle,
                image = picture,
                enemyDatabaseSO = Battle.enemyDatabaseSO,
            }),
            Labels.Strong().Stretch(0, 0, 96, 0).Exposing(out Label id)
                .With(new BattleModeEnemyIdShower { testBattleModeSO = Battle, text = id }));
    }

    /// <summary>
    /// Serves as the pattern for the places in the line-up, so it is passed as a method and not as
    /// a finished object. The picture stops 120 above the foot: the buttons start at 16 and are 92
    /// high, reaching 108, which leaves a gap of 12.
    /// </summary>
    private static SceneObject MonsterChoice()
    {
        var picture = new Image { PreserveAspect = true };
        return Panels.Well("Place").Sized(360).WithChildren(
            new SceneObject("Picture").Stretch(16, 16, 16, 120)
                .With(picture, new EnemyPreview { enemyDatabaseSO = Battle.enemyDatabaseSO, image = picture }),
            Step("ChevronLeft", increase: false).Pinned(Anchor.BottomLeft, 16, 16),
            Step("ChevronRight", increase: true).Pinned(Anchor.BottomRight, -16, 16));

        static SceneObject Step(string icon, bool increase) =>
            Buttons.Icon(icon).Sized(88, 92)
                .With(new EnemyIdModifier { testBattleModeSO = Battle, increase = increase });
    }

    private static SceneObject Fight()
    {
        var deck = Assets.Piles.Deck;
        // The run is both a component of the button and the object Start calls. It shares the deck
        // that Start may fill, so cards added there are in the pile it uses.
        var run = new TestRun
        {
            loadLevelEvent = Assets.Flow.LoadLevel,
            lifetimeScoreAtStart = Assets.Career.ScoreAtRunStart,
            playerLifetimeScore = Assets.Career.LifetimeScore,
            enemyLevel = Assets.Run.EnemyLevel,
            basePile = deck,
        };
        return Buttons.Danger("dev.fight", Start).With(run);

        void Start()
        {
            // Only an empty deck is filled, so cards already gathered are kept for the fight.
            if (!deck.HasCards)
            {
                deck.AddCards(StartingDecks.FirstRun.ToCards());
            }

            // Set before the run starts, so that whatever the start sets off already finds test
            // mode on.
            Battle.isTestMode = true;
            run.StartFirstRun();
        }
    }
}
