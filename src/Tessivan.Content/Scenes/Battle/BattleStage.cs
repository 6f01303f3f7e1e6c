/*
 * Builds the cave behind a battle and the settings by which the player and the monsters are placed
 * in front of it. Background, Placing and Encounter share the screen's ratio and RatioRange, so
 * scenery and fighters change over the same span of screens. The cave refits itself when it is
 * enabled and when the ratio changes, while the other two methods hand the ratio and their ranges
 * to the object they return.
 */
using System.Numerics;
using Tessivan.Content.Art;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.Placement;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Run.Encounters;

namespace Tessivan.Content.Scenes.Battle;

/// <summary>The cave, and where everyone stands in it. Each range runs from a 16:9 screen to a tall phone.</summary>
public static class BattleStage
{
    /// <summary>Half of what the camera sees from bottom to top, in world units.</summary>
    public const float HalfHeight = 5;

    /// <summary>
    /// The player's height on a screen of every shape starts from this line, but the monsters'
    /// height has it at the wide end alone, so there both sides share one floor.
    /// </summary>
    private const float GroundY = -1.23f;
    private const float PaintedRatio = 16f / 9;

    /// <summary>
    /// X belongs to the wide screen and Y to the tall one, so this range runs downwards. The other
    /// ranges must keep that order or they would blend the wrong way round.
    /// </summary>
    private static readonly Vector2 RatioRange = new(1.77f, 0.46f);
    private static readonly Vector2 ScaleRange = new(1, 0.465f);
    private static readonly Vector2 CaveZoomRange = new(1, 1.58f);

    public static SceneObject Background()
    {
        var cave = new SpriteRenderer { SortingOrder = -100 };
        var ratio = Assets.Interface.ScreenRatio;
        return new SceneObject("Background")
            .With(cave, new BackgroundSetter
            {
                spriteRenderer = cave,
                colorSO = Assets.Battle.EntityTint,
                leftBattleBeforeFinish = Assets.Battle.LeftBattleBeforeFinish,
                chosenBackground = Assets.Battle.Background,
                backgroundOptions =
                [
                    new(Pictures.Get("Backgrounds/CrystalHall"), Color.FromRgb(0xF4FAFF)),
                    new(Pictures.Get("Backgrounds/FungalGrove"), Color.FromRgb(0xF8F2FF)),
                    new(Pictures.Get("Backgrounds/OldMine"), Color.FromRgb(0xFFF6E8)),
                    new(Pictures.Get("Backgrounds/MagmaDeep"), Color.FromRgb(0xFFECE0)),
                ],
            })
            .With(new OnEnableEvent { onEnable = Fit }, new ObjectListener { objectSO = ratio, OnObjectChanged = Fit });

        // On a narrow screen the cave grows from its bottom edge, which leaves floor for the player to stand in front.
        void Fit()
        {
            // At a ratio of 1.77 the zoom is 1, and at 0.46 it is 1.58.
            var zoom = ScreenBlend.Of(ratio.Value, RatioRange).Between(CaveZoomRange);
            // A screen wider than the painting needs more width than the zoom gives: at a ratio of
            // 2.4 the quotient is 1.35, so the cave is stretched sideways while its height keeps
            // the zoom.
            cave.Transform.LocalScale = new Vector2(Math.Max(zoom, ratio.Value / PaintedRatio), zoom);
            // Scaling about the centre pushes the bottom edge down, and this lift undoes it. At
            // zoom 1.58 the edge would fall from -5 to -7.9, and a lift of 2.9 brings it back to
            // -5.
            cave.Transform.LocalPosition = new Vector2(0, HalfHeight * (zoom - 1));
        }
    }

    /// <summary>
    /// The player must already carry an EntityVariableProvider, whose position and scale are handed
    /// over here.
    /// </summary>
    public static PlayerPlacer Placing(SceneObject player) => new()
    {
        screenRatio = Assets.Interface.ScreenRatio,
        screenRatioRange = RatioRange,
        playerPosition = player.Get<EntityVariableProvider>().Position,
        playerScale = player.Get<EntityVariableProvider>().Scale,
        playerXRange = new(-5.1f, -1.35f),
        playerY = GroundY,
        playerYOffsetRange = new(0, -0.12f),
        playerScaleRange = ScaleRange,
    };

    /// <summary>
    /// The monsters are listed once, when this is called. From the wide end to the tall one their
    /// centre moves from 2.6 to the middle, their spacing closes from 3.5 to 1.3, and their height
    /// rises from the ground line to 1.05, clear of the player below.
    /// </summary>
    public static BattleSetup Encounter(IEnumerable<SceneObject> monsters) => new()
    {
        leftBattleBeforeFinish = Assets.Battle.LeftBattleBeforeFinish,
        enemyDatabase = Assets.Monsters.Database,
        testBattleModeSO = Assets.Monsters.TestBattle,
        isAdventureSo = Assets.Run.IsAdventure,
        adventurePlan = Assets.Adventures.Plan,
        chamberChoice = Assets.Run.ChamberChoice,
        progressTrackerSO = Assets.Run.Record,
        difficultyScaler = Assets.Run.DifficultyScale,
        enemyLevelSo = Assets.Run.EnemyLevel,
        bikeValues = Assets.Bike.Values,
        enemyObjects = [.. monsters],
        screenRatio = Assets.Interface.ScreenRatio,
        screenRatioRange = RatioRange,
        enemyCentreXRange = new(2.6f, 0),
        spaceBetweenEnemiesRange = new(3.5f, 1.3f),
        enemyYRange = new(GroundY, 1.05f),
        enemyScaleRange = ScaleRange,
        middleEnemyYBuffer = 0.08f,
        middleEnemyScaleBuffer = 0.97f,
    };
}
