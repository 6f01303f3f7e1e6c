/*
 * Builds the layers of a battle that show and handle the player's cards: the hand, the pocket, the
 * pick prompt and the launch area. Each lies on its own canvas, ordered relative to Order, except
 * the curtain, which LaunchArea places behind the creatures. Hand and pocket are both made by Fan
 * and differ in drawer, height and a few fields set afterwards. HandFocus links the two fans with
 * the Done button and the player's input, and the pocket logic is joined to both drawers and the
 * pick handler. The caller gets the separate root objects in an array.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Cards;
using Tessivan.Content.Scenes.CardViews;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Input.Actions;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.BattleView.CardMovement;
using Tessivan.Game.CardManagement.Picking;
using Tessivan.Game.CardManagement.Play;
using Tessivan.Game.CardManagement.Pocket;
using Tessivan.Game.Foundation.Menus;

namespace Tessivan.Content.Scenes.Battle.Hand;

/// <summary>Everything of a battle that has to do with the cards in the player's hand.</summary>
public static class BattleHand
{
    /// <summary>The hand's canvases count their drawing order from here, above the rest of the screen.</summary>
    internal const int Order = DrawOrder.Screen + 100;

    private const float FanHeight = 440;
    /// <summary>
    /// Lifts the whole pocket fan above the hand: its middle stands at 222 + 150 = 372 on a wide
    /// screen and at 545 + 150 = 695 on a tall one.
    /// </summary>
    private const float PocketRise = 150;

    /// <summary>
    /// The rules must already hold the drawer and a player that carries PlayerActionInput, since
    /// both are read while building.
    /// </summary>
    public static SceneObject[] Build(BattleRules rules)
    {
        // The handler is needed by the prompt and by the pocket logic, so it is taken out here and
        // shared. A second handler would leave Done dismissing a different pick from the one under
        // way.
        var picks = CardLogic.PickHandler().Exposing(out PickCardHandler pickHandler);
        var pocketDrawer = CardLogic.PocketDrawer();
        var handCanvas = Layer("Hand Canvas", SelectFromPocket.HandSortingOrder);
        // Three below Order, so the pocket and its veil lie under the pick canvas at -1 and the
        // launch canvas at 0.
        var pocketCanvas = Layer("Pocket Canvas", -3).With(pocketDrawer);
        var hand = Fan("Hand", handCanvas, rules.Drawer, rise: 0, selectedY: 0.153f);
        var pocket = Fan("Pocket Cards", pocketCanvas, pocketDrawer, PocketRise, selectedY: 0.27f);
        var veil = new SceneObject("Pocket Veil").Stretch().With(new Image { Color = Palette.Night.WithAlpha(0.8f) });
        // Built ahead of the focus because its Done button becomes the control above the pocket.
        var prompt = PickPrompt.Build(pickHandler, out var done);

        // Replaces the draw pile anchor that Fan sets for both, so that pocket cards come from the
        // pocket.
        pocket.drawPosition = Assets.Hud.PocketAnchor;
        hand.queueTweenEvent = Assets.Hand.QueueTween;
        hand.SceneObject.With(new Image { Color = Color.Clear }, Focus(rules, hand, pocket, done));
        return
        [
            picks,
            LaunchArea.Curtain(),
            handCanvas.WithChildren(Canvases.SafeArea(hand.SceneObject)),
            pocketCanvas
                .WithChildren(veil.Inactive(), Canvases.SafeArea(pocket.SceneObject))
                .Revealing(veil, Assets.Piles.PocketVisible),
            Layer("Pick Canvas", -1).WithChildren(Canvases.SafeArea(prompt, PickPrompt.ForTarget())),
            LaunchArea.Build(Layer("Launch Canvas", 0)),
            CardLogic.Pocket(rules.Drawer, pocketDrawer, pickHandler, hand.canvas, hand.SceneObject)
                .Adjust<SelectFromPocket>(opener => opener.baseSortingOrder = Order),
        ];
    }

    /// <summary>
    /// The order is relative: -1 gives Order - 1. The tag marks the canvas for BlurCameraSwitcher,
    /// so a new layer of the hand should be made here too.
    /// </summary>
    private static SceneObject Layer(string name, int order) =>
        Canvases.Bare(name, Order + order).Tagged(BlurCameraSwitcher.CanvasTag);

    /// <summary>
    /// Positions under use, cardShow and selected are fractions of the screen, while rise is in
    /// layout units. That is why a fan's selectedY is passed separately and has to be adjusted
    /// along with its rise.
    /// </summary>
    private static HandDisplay Fan(string name, SceneObject canvas, CardDrawer drawer, float rise, float selectedY)
    {
        var display = new HandDisplay
        {
            cardDrawer = drawer,
            canvas = canvas.Get<Canvas>(),
            cardTemplate = HandCard.Build,
            pauseGame = Assets.Hud.PauseGame,
            controlsEnabled = Assets.Hud.ControlsEnabled,
            drawPosition = Assets.Hud.DrawPileAnchor,
            discardPosition = Assets.Hud.DiscardPileAnchor,
            pocketPosition = Assets.Hud.PocketAnchor,
            baseDeckPosition = Assets.Hud.DeckAnchor,
            angle = 2.8f,
            radius = 5600,
            defaultSpacing = 2,
            smallestScale = 0.9f,

            // The wordiest rules stay 20 pixels high at 1920 by 1080, where the hand would otherwise be 1.08.
            crowdedScale = 0.95f,
            _durations = new() { general = 0.18f, draw = 0.14f, use = 0.14f, useDelay = 0.5f, discardDelay = 0.06f },
            _positions = new()
            {
                start = new() { scale = 0.28f },
                use = new() { Position = new(0.36f, 0.68f), scale = 0.85f, Rotation = 4 },
                cardShow = new() { Position = new(0.5f, 0.6f), scale = 1.2f },
                hand = new() { scale = 1.08f },
                selected = new() { Position = new(0.5f, selectedY), scale = 1.12f },
            },
        };
        var fan = new SceneObject(name).With(display);
        Place(fan, 222 + rise, margin: 480);
        fan.InPortrait(it => Place(it, 545 + rise, margin: 50));
        return display;
    }

    /// <summary>
    /// With the pivot at the center, the gap measures to the fan's middle and not to its lower
    /// edge. The hand, 440 high with its middle at 222, thus reaches from 2 to 442.
    /// </summary>
    private static void Place(SceneObject fan, float middleY, float margin) =>
        fan.Docked(Anchor.Bottom, FanHeight, gap: middleY, margin).Pivoted(Anchor.Center);

    private static HandFocus Focus(BattleRules rules, HandDisplay hand, HandDisplay pocket, Selectable done) => new()
    {
        FirstFocusPriority = 10,
        hand = hand,
        pocket = pocket,
        abovePocket = done,
        input = rules.Player.Get<PlayerActionInput>(),
        pocketVisible = Assets.Piles.PocketVisible,
        controlsEnabled = Assets.Hud.ControlsEnabled,
        openMenu = Assets.Interface.OpenMenu,
        cardsToPick = Assets.Piles.CardsToPick,
        currentState = Assets.Battle.CurrentState,
        markCard = KeyHint.Show,
    };
}
