/*
 * Sets up the monsters when the component is created, and positions them when setup finishes and
 * whenever the screen ratio changes. SpawnEnemies picks an encounter as a list of enemy ids,
 * records it in the shared chamber choice and has Spawn put a scaled copy of each monster on a
 * scene object. Spawn also collects each monster's position and scale variables, and PlaceEntities
 * writes through them, so spawning must come first.
 */
using System.Numerics;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.Placement;
using Tessivan.Game.Battle.SceneTesting;
using Tessivan.Game.Battle.Setup;
using Tessivan.Game.Battle.Turns;
using Tessivan.Game.Foundation.Diagnostics;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.Encounters;

/// <summary>Decides who fights, puts them on the scene's monster objects and lines them up for the screen.</summary>
public sealed class BattleSetup : BattleSetupStep
{
    private const float ExtraSpaceForTwo = 1;
    private const float SideDepth = 0.05f;
    private const float MiddleDepth = 0.1f;

    public required BoolSO isAdventureSo;
    public required ChamberChoiceSO chamberChoice;
    public required BikeValueSO bikeValues;
    public required EnemyDatabaseSO enemyDatabase;
    public required ProgressTrackerSO progressTrackerSO;
    public required AdventurePlan adventurePlan;
    public required FloatSO difficultyScaler;
    public required FloatSO screenRatio;
    public required IntSO enemyLevelSo;
    public required TestBattleModeSO testBattleModeSO;

    // Each range runs from its value on a landscape screen to its value on a portrait one.
    public Vector2 screenRatioRange = ScreenBlend.DefaultRatioRange;
    public Vector2 enemyCentreXRange;
    public required Vector2 enemyYRange;
    public required Vector2 enemyScaleRange;
    public Vector2 spaceBetweenEnemiesRange = new(1, 3);
    public required float middleEnemyYBuffer;
    public required float middleEnemyScaleBuffer;

    /// <summary>Inactive, from left to right.</summary>
    public required List<SceneObject> enemyObjects;

    /// <summary>
    /// Kept in step with enemyPositions: entry i of both belongs to the monster on enemyObjects[i].
    /// </summary>
    private readonly List<FloatSO> _enemyScales = [];

    public List<Vector3SO> enemyPositions { get; } = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        SpawnEnemies();
        bikeValues.ResetCumulative();
        // Held statically, so an action stored in an earlier battle would otherwise still be
        // there.
        StateTransitionEvent.storedAction = null;
    }

    protected override void OnEnable() => screenRatio.OnChange += PlaceEntities;

    protected override void OnDisable() => screenRatio.OnChange -= PlaceEntities;

    protected override void FinishSetup() => PlaceEntities();

    private void SpawnEnemies()
    {
        var level = enemyLevelSo.Value;
        // Levels other than 0, 1 and 2 throw before anything is recorded or spawned.
        var choice = level switch
        {
            0 => ChamberChoice.Normal,
            1 => ChamberChoice.Elite,
            2 => ChamberChoice.Boss,
            _ => throw new ArgumentOutOfRangeException(nameof(enemyLevelSo), level, "No monster has this level."),
        };
        // Must come before the chamber choice is overwritten below, because a resumed battle reads
        // its encounter from there.
        var encounter = ChooseEncounter(level);
        var floor = testBattleModeSO.isTestMode ? testBattleModeSO.floor : progressTrackerSO.GetCurrentFloor();
        chamberChoice.chamberChoiceDetails = new ChamberChoiceDetails(choice, encounter);

        var templates = encounter.ConvertAll(enemyDatabase.GetItem);
        foreach (var (place, template) in templates.Index())
        {
            // Counts the monster itself, so the result is at least 1: levels 0, 0 and 1 give 2, 2
            // and 1.
            var peers = templates.Count(other => other.level == template.level);
            Spawn(place, template, EnemyMaker.MakeCopy(template, peers, floor, difficultyScaler.Value));
        }
    }

    /// <summary>
    /// A test list comes first, then the interrupted encounter when resuming, and otherwise a new
    /// one is generated with the run's earlier encounters in view. The test list is copied, so the
    /// recorded choice does not share it.
    /// </summary>
    private List<int> ChooseEncounter(int level)
    {
        if (testBattleModeSO.isTestMode)
        {
            return [.. testBattleModeSO.enemies];
        }

        if (IsResuming && chamberChoice.chamberChoiceDetails.enemies is { } interrupted)
        {
            return interrupted;
        }

        var previous = progressTrackerSO.chamberChoices.ConvertAll(details => details.enemies);
        return EnemyMaker.GenerateEncounter(previous, GeneratePotentialEnemies(level), level);
    }

    /// <summary>
    /// Maps each level to the ids of its monsters. An adventure's cast is used whole if it has
    /// anyone of the wanted level, so other levels may appear too; outside an adventure the cast is
    /// empty and the full database is used.
    /// </summary>
    private Dictionary<int, List<int>> GeneratePotentialEnemies(int level)
    {
        var kinds = isAdventureSo.Value ? adventurePlan.CurrentAdventure.enemies : [];

        // A cast that has nobody of the level asked for would leave the chamber empty.
        return (kinds.Exists(kind => kind.level == level) ? kinds : [.. enemyDatabase.allItems])
            .GroupBy(kind => kind.level, enemyDatabase.GetID)
            .ToDictionary(ids => ids.Key, ids => ids.ToList());
    }

    private void Spawn(int place, EnemySO template, EnemySO copy)
    {
        var entity = enemyObjects[place];
        copy.statIncreaseCounter.Reset(copy.turnsPerIncrease);
        var data = entity.Get<EntityData>();
        data.enemySO = copy;
        data.templateEnemySO = template;

        var variables = entity.Get<EntityVariableProvider>();
        // The variables themselves are kept, not their values, so that later placement reaches
        // this monster.
        enemyPositions.Add(variables.Position);
        _enemyScales.Add(variables.Scale);
        variables.entityName = copy.enemyName.Get();
        CustomLog.Log("enemy spawn: " + variables.entityName);

        var figure = entity.FindInChildren<SpriteRenderer>()!;
        figure.Sprite = copy.entireSprite;
        figure.FlipX = !copy.facingLeft;
        entity.Get<ClipPlayer>().Controller = copy.animatorController;
        // Activated only after its data, sprite and animations are set, so that whatever runs on
        // activation finds them in place.
        entity.SetActive(true);

        // Monsters of one kind start at different points of their cycle.
        for (var i = 0; i < place; i++)
        {
            // The monster at place 0 takes no extra step, and the one at place 2 takes two.
            entity.Get<Enemy>().CalculateNextAction();
        }
    }

    private void PlaceEntities()
    {
        var count = enemyPositions.Count;
        var blend = ScreenBlend.Of(screenRatio.Value, screenRatioRange);
        // Two monsters have nobody between them; a base spacing of 1 becomes 2, which puts them 1
        // either side of the centre.
        var spacing = blend.Between(spaceBetweenEnemiesRange) + (count == 2 ? ExtraSpaceForTwo : 0);
        var y = blend.Between(enemyYRange);
        for (var i = 0; i < count; i++)
        {
            // Dividing by 2f keeps the halves: three monsters get -1, 0 and 1, while two get -0.5
            // and 0.5.
            var placesFromMiddle = i - ((count - 1) / 2f);
            var x = blend.Between(enemyCentreXRange) + (spacing * placesFromMiddle);
            // Halves are exact in a float, so comparing with 0 is reliable. An even count has no
            // middle monster, and a lone monster is one.
            var isMiddle = placesFromMiddle == 0;
            enemyPositions[i].Value = isMiddle ? new(x, y + middleEnemyYBuffer, MiddleDepth) : new(x, y, SideDepth);
            _enemyScales[i].Value = blend.Between(enemyScaleRange) * (isMiddle ? middleEnemyScaleBuffer : 1);
        }
    }
}
