using Tessivan.Content.Scenes.Battle;
using Tessivan.Content.Scenes.Battle.Entities;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.Placement;
using Tessivan.Game.Battle.Setup;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Menus.Tutorial;
using Tessivan.Game.Run.Encounters;

namespace Tessivan.Content.Scenes.Tutorial;

/// <summary>
/// A real battle against one Sporeling, with a stacked hand. It borrows the run's variables, so it must never be
/// saved: see <see cref="TutorialExit"/>.
/// </summary>
internal sealed class PracticeBout
{
    private const int HandSize = 5;

    public PracticeBout()
    {
        Atmosphere.LightLantern(Player);
        foreach (var entity in new[] { Player, Monster })
        {
            EntityView.AddTo(entity);
            entity.Get<EntitySetup>().Enabled = false;
        }

        Player.Get<ApplyStartingBuffs>().startingBuffs = new BuffListSO { buffDb = Assets.Buffs.Database };
        Rules.Controller.drawPerTurn = _draw;

        // The lesson needs the Sporeling hurt but alive, however hard or little the player pedals.
        Monster.Get<Health>().bikeModeEnabled = new BoolSO("practiceBikeMode");
    }

    // The Guide deals the first hand; from the second turn on the practice draws as any battle does.
    private readonly IntSO _draw = new("practiceDraw");

    public BattleRules Rules { get; } = new();

    public SceneObject Player => Rules.Player;

    public SceneObject Monster => Rules.Monsters[0];

    public CSharpEventSO DealHand { get; } = new("drawCards");

    public void DealFirstHand()
    {
        DealHand.Raise();
        _draw.Value = HandSize;
    }

    /// <summary>The battle is set up before the view is created, and begins after it has started.</summary>
    public IEnumerable<SceneObject> Around(params IEnumerable<SceneObject> view) =>
    [
        new SceneObject("Fresh Start").With(new OnEnableEvent { onEnable = ForgetTheRun }, Cards()),
        BattleStage.Background()
            .Adjust<BackgroundSetter>(cave => cave.backgroundOptions = [cave.backgroundOptions[0]]),
        Player.With(BattleStage.Placing(Player)),
        Monster,
        new SceneObject("Encounter").With(Encounter()),
        .. view,
        new SceneObject("Battle start").With(new BattleStarter { onBattleStart = Assets.Battle.Start }),
    ];

    private static void ForgetTheRun()
    {
        Assets.Battle.LeftBattleBeforeFinish.SetValueSilently(false);
        Assets.Battle.PlayerArmor.ResetValue();
        Assets.Battle.TimesToPlay.ResetValue();
        Assets.Run.Health.Value = Assets.Run.Health.maxLevel;
        Assets.Run.MonsterStartDamage.ResetValue();
        Assets.Run.EnemyLevel.Value = 0;
        Assets.Piles.Pocket.RemoveAll();
    }

    private TutorialCardDrawer Cards()
    {
        var (swing, brace) = (Assets.BasicCards.PickSwing, Assets.BasicCards.Brace);
        return new()
        {
            cards = [swing, swing, swing, brace, brace],
            drawPile = Assets.Piles.Draw,
            handPile = Assets.Piles.Hand,
            discardPile = Assets.Piles.Discard,
            drawCards = DealHand,
            cardDrawer = Rules.Drawer,
        };
    }

    private BattleSetup Encounter()
    {
        var (encounter, cast) = (BattleStage.Encounter([Monster]), Assets.Monsters.Database);
        encounter.testBattleModeSO = new()
        {
            enemyDatabaseSO = cast,
            isTestMode = true,
            enemies = [cast.GetID(Assets.Monsters["Sporeling"])],
        };
        return encounter;
    }
}
