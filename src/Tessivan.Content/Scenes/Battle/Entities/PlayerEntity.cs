/*
 * Assembles the player's scene object for a battle: a body with health, block and energy, the
 * surveyor's picture and clips, the card drawer, the input actions and the controller of the
 * battle's states. Build makes the body, drawer and actions first, because later components are
 * handed those same instances. Components are mostly tied together through shared values and
 * events from Assets.Battle, Assets.Run and Assets.Stats, so they react to one another without
 * direct calls here. Controller and Remedy fill in the two components with the longest wiring, and
 * BindFreeDraw keeps the developer's draw key in step with its setting.
 */
using Tessivan.Content.Battle;
using Tessivan.Content.Battle.Creatures;
using Tessivan.Content.Cards;
using Tessivan.Content.Cards.Authoring;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Input.Actions;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.Battle.Reactions;
using Tessivan.Game.Battle.Setup;
using Tessivan.Game.BattleView.DragControls;
using Tessivan.Game.CardManagement.Play;
using Tessivan.Game.Foundation.PlayerInput;

namespace Tessivan.Content.Scenes.Battle.Entities;

/// <summary>The surveyor, who also carries the cards, the controls and the battle's controller.</summary>
public static class PlayerEntity
{
    /// <summary>
    /// The body has to exist before the chain of With calls, since the rot listener, the starting
    /// buffs and the remedy each take the player itself as their entity.
    /// </summary>
    public static SceneObject Build()
    {
        var battle = Assets.Battle;
        var picture = CreatureClips.Picture("Heroes/Surveyor");
        var player = EntityBody.Build(
            "Player",
            Teams.Player,
            new EntityData { energy = battle.Energy },
            new EntityVariableProvider
            {
                health = Assets.Run.Health,
                block = battle.PlayerArmor,
                profile = picture,
                entityName = new LocalizedString("player.name").Get(),
            });
        // One picture serves three places: the profile given to the body, this sprite and the
        // choice of clips below. Change them together, or the figure and its animation will no
        // longer match.
        player.Child(CreatureRig.Figure).Get<SpriteRenderer>().Sprite = picture;
        player.Get<ClipPlayer>().Controller = CreatureClips.For(picture, facesLeft: false);

        var drawer = CardLogic.Drawer();
        var actions = PlayerControls.CreateAsset();
        // Added to the bindings that CreateAsset already gave Move, not in place of them. The
        // action is looked up by name, so renaming it in PlayerControls breaks this line, the dead
        // zone and the Draw binding alike.
        actions["Move"].Add(new ActionBinding { Path = "<Gamepad>/dpad", Groups = ["Gamepad"] });

        // The turn weighs the tilt itself, so the engine's wider dead zone must not swallow it first.
        actions["Move"].DeadZone = StatePlayerTurn.MoveDeadZone;
        return player
            .With(drawer, new PlayerActionInput { actions = actions }, Controller())
            .With(new AimTakeBack { backAction = Assets.Shortcuts.Back, currentState = battle.CurrentState })
            .Following(Assets.Settings.DeveloperMode, () => BindFreeDraw(actions["Draw"]))
            .With(new TimesToPlayBuff { timesToPlay = battle.TimesToPlay, timesToPlayBuff = Assets.Buffs.Echo })
            .With(new PlayerRotListener
            {
                entity = player,
                statTypeSo = Assets.Stats.Rot,
                threshold = Buffs.RotThreshold,
                cardActionIfRot = Assets.MonsterMoves.RotBurst(),
            })
            .With(Remedy(player, drawer))
            .With(new PlayerSetup { leftBattleBeforeFinish = battle.LeftBattleBeforeFinish })
            .With(new ApplyStartingBuffs
            {
                entity = player,
                startingBuffs = Assets.Run.StartingBuffs,
                leftBattleBeforeFinish = battle.LeftBattleBeforeFinish,
            });
    }

    // A free card is a cheat, so outside developer mode its action has no key.
    private static void BindFreeDraw(ControlAction draw) =>
        draw.OverrideBindings(Assets.Settings.DeveloperMode.Value ? null : "");

    /// <summary>
    /// These must be the very objects the rest of the battle uses. Energy is also the one in the
    /// player's EntityData, EndPlayerTurn is what the End Turn button raises, and CurrentState is
    /// what the hand and the prompts watch. With a fresh instance in any of these places, the
    /// controller would change a value that nobody else sees.
    /// </summary>
    private static BattleStateController Controller() => new()
    {
        coroutineQueue = Assets.Battle.Queue,
        onBattleStart = Assets.Battle.Start,
        onEndPlayerTurn = Assets.Battle.EndPlayerTurn,
        newTurnEvent = Assets.Battle.NewTurn,
        stateTransitionEvent = Assets.Battle.TurnTransition,
        battleEndParamDidWinEvent = Assets.Battle.End,
        analyticsSendBattleEnd = Assets.Battle.AnalyticsBattleEnd,
        onSelectCardStart = Assets.Battle.SelectCardStart,
        onSelectCardEnd = Assets.Battle.SelectCardEnd,
        onPlayerTurnReady = Assets.Battle.PlayerTurnReady,
        onEnemyTurnReady = Assets.Battle.EnemyTurnReady,
        leftBattleBeforeFinish = Assets.Battle.LeftBattleBeforeFinish,
        currentState = Assets.Battle.CurrentState,
        playerTurnActive = Assets.Battle.PlayerTurnActive,
        energy = Assets.Battle.Energy,
        drawPerTurn = Assets.Battle.DrawPerTurn,
        handPile = Assets.Piles.Hand,
    };

    // A poisoned player finds a way out on top of the draw pile.
    private static GiveCardOnBuff Remedy(SceneObject player, CardDrawer drawer) => new()
    {
        entity = player,
        playerDrawer = drawer,
        statType = Assets.Stats.Poison,
        cardSO = Assets.Cards["CharcoalBiscuit"],
        drawPile = drawer.drawPile,
        discardPile = drawer.discardPile,
        handPile = drawer.hand,
        pocketPile = drawer.pocketPile,
        cardTransformSpecs = Effects.NewCardOrigin(),
        leftBattleBeforeFinish = Assets.Battle.LeftBattleBeforeFinish,
    };
}
