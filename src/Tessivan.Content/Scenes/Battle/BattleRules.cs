using Tessivan.Content.Scenes.Battle.Entities;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.Battle.Setup;
using Tessivan.Game.Battle.Turns;
using Tessivan.Game.CardManagement.Play;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Routines;

namespace Tessivan.Content.Scenes.Battle;

/// <summary>
/// The pieces of a battle scene that are not view. They are built inert, so a view can add to the entities before
/// it hands its own objects to <see cref="Around"/>.
/// </summary>
public sealed class BattleRules
{
    public SceneObject Player { get; } = PlayerEntity.Build();

    /// <summary>The three places, from left to right. Those that the encounter leaves empty stay inactive.</summary>
    public IReadOnlyList<SceneObject> Monsters { get; } =
        [MonsterEntity.Build("Enemy1"), MonsterEntity.Build("Enemy2"), MonsterEntity.Build("Enemy3")];

    public BattleStateController Controller => Player.Get<BattleStateController>();

    public CardDrawer Drawer => Player.Get<CardDrawer>();

    /// <summary>
    /// The whole scene: the battle is set up before the view is created, and begins after it has started.
    /// </summary>
    public IEnumerable<SceneObject> Around(params IEnumerable<SceneObject> view) =>
    [
        BattleStage.Background(),
        Bookkeeping(),
        Player.With(BattleStage.Placing(Player)),
        .. Monsters,
        new SceneObject("Encounter").With(BattleStage.Encounter(Monsters)),
        Pace(),
        .. view,
        new SceneObject("Battle start").With(new BattleStarter { onBattleStart = Assets.Battle.Start }),
    ];

    private static SceneObject Bookkeeping()
    {
        var battle = Assets.Battle;
        var resumeFlag = battle.LeftBattleBeforeFinish;
        return new SceneObject("Bookkeeping").With(
            new LeftBattleListener { leftBattleBeforeFinish = resumeFlag, savedWithFlag = Assets.SaveLists.Temporary },
            new PlaySaver
            {
                saveLists = [Assets.SaveLists.Permanent, Assets.SaveLists.Temporary],
                cardsToPick = Assets.Piles.CardsToPick,
                cardsToRetrieve = Assets.Piles.CardsToRetrieve,
            },
            new TurnCounter { newTurnEvent = battle.NewTurn, turnCount = battle.TurnCount },
            new StatResetter { statsToReset = [battle.PlayerArmor, Assets.Piles.CardsToRetrieve] },

            // An interrupted battle keeps its echo, whose buff comes back with the player's status.
            new StatResetter { statsToReset = resumeFlag.Value ? [] : [battle.TimesToPlay] },
            new CardPileSetup
            {
                leftBattleBeforeFinish = resumeFlag,
                basePile = Assets.Piles.Deck,
                drawPile = Assets.Piles.Draw,
                hand = Assets.Piles.Hand,
                discardPile = Assets.Piles.Discard,
                exhaustPile = Assets.Piles.Exhaust,
                pocketPile = Assets.Piles.Pocket,
                battleLeave = battle.Leave,
            });
    }

    // The battle runs at the player's chosen speed, and faster while a long row of animations is waiting.
    private static SceneObject Pace()
    {
        var (chosen, speed) = (Assets.Settings.GameSpeed, Assets.Battle.Speed);
        var setter = new SpeedSetter
        {
            coroutineQueue = Assets.Battle.Queue,
            gameSpeed = speed,
            speedUpAtSeconds = 2,
            minSpeed = 1.25f,
            maxSpeed = 3,
        };
        return new SceneObject("Pace").With(
            new SetGameSpeed { gameSpeed = chosen },
            new OnEnableEvent { onEnable = FollowChoice },
            new ObjectListener { objectSO = chosen, OnObjectChanged = FollowChoice },
            setter,

            // After the speed-up, so that the speed it gives back as the battle closes still reaches the clock.
            new GameSpeedSetter { gameSpeed = speed });

        // A choice made during a speed-up is the speed that the drained queue comes back to.
        void FollowChoice() => setter.Choose(chosen.Value);
    }
}
