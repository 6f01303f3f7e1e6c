/*
 * Builds the End Turn button with a glow around it and the components that decide when the turn
 * can end by itself. They meet in one shared value, EligibleToEndTurn: EndTurnListener and
 * EndTurnIfNotPlayable both hold it, and it is cleared on enabling, at each turn transition and
 * after a refused click. An accepted click raises EndPlayerTurn, which the battle's controller
 * holds as well. Glow supplies the two feedbacks with which ButtonGlower starts and stops the
 * light.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.BattleView.BattleUI;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Content.Scenes.Battle.Hud;

/// <summary>The End Turn button, which glows or presses itself when nothing is left to play.</summary>
public static class EndTurn
{
    public const float Width = 340;

    // Where its middle stands on a wide screen, from the bottom right corner.
    public const float X = -230;
    public const float Y = 345;

    /// <summary>
    /// The button's right edge, derived from its middle: -230 + 340 / 2 = -60. The pick prompt pins
    /// its controls to Right and Bottom so that Done lands exactly on this button's place, so they
    /// must follow any change to X, Y or the sizes.
    /// </summary>
    public const float Right = X + (Width / 2);
    public const float Bottom = Y - (Buttons.Height / 2);

    public static SceneObject Build()
    {
        var (battle, eligible) = (Assets.Battle, Assets.Hud.EligibleToEndTurn);
        var button = Buttons.Primary("endTurn").Sized(Width, Buttons.Height).WithShortcut(Assets.Shortcuts.EndTurn);
        var control = button.Get<Button>();

        // The shortcut and the automatic end click whatever the button's state, even in the middle of a choice.
        control.OnClick = () =>
        {
            // All three must hold: the button is interactable, the game is not paused and no
            // viewer is open.
            if (control.Interactable && !Assets.Hud.PauseGame.Value && !Assets.Hud.ViewerOpen.Value)
            {
                battle.EndPlayerTurn.Raise();
            }
            else
            {
                // A refused click takes the eligibility back, so that when it is set again later
                // it counts as a change and can be noticed.
                eligible.Value = false;
            }
        };
        button.With(
            new ButtonBrain(),
            new EndTurnIfNotPlayable { eligibleToEndTurn = eligible, autoEndTurn = Assets.Settings.AutoEndTurn });

        // The eligibility is a shared asset and may hold a value from before, hence the reset
        // whenever this object is enabled.
        return new SceneObject("Turn End").Sized(Width, Buttons.Height).WithChildren(Glow(button), button).With(
            new OnEnableEvent { onEnable = eligible.ResetValue },

            // So that a second turn with nothing to play is a change too.
            new GameEventListener { Event = battle.TurnTransition, Response = () => eligible.Value = false },
            new EndTurnButton
            {
                endTurnButton = button,
                cardsLeftToPick = Assets.Piles.CardsToPick,
                playerTurnActive = battle.PlayerTurnActive,
                currentState = battle.CurrentState,
            },
            new EndTurnListener
            {
                coroutineQueue = battle.Queue,
                eligibleToEndTurn = eligible,
                playerTurnActive = battle.PlayerTurnActive,
                currentState = battle.CurrentState,
                hand = Assets.Piles.Hand,
                energy = battle.Energy,
                cardsToPick = Assets.Piles.CardsToPick,
                pocketPile = Assets.Piles.Pocket,
            });
    }

    private static SceneObject Glow(SceneObject button)
    {
        var light = new Shape { Color = Palette.Glow, CornerRadius = 36, Softness = 22, RaycastTarget = false };
        // The second key lies at half the length and the last at its end with 0, so the loop
        // closes without a jump.
        var pulse = new AnimationClip("Pulse", 1.3f, ClipEnd.Loop)
        {
            Tracks = [new("", AnimatedProperty.Scale, new(0.65f, 0.09f), new(1.3f, 0))],
        };
        var clips = new ClipPlayer { Controller = new(pulse) { DefaultClip = pulse.Name }, Enabled = false };
        // Light and pulse are switched off in the callback, after the 0.2 second fade, as
        // disabling them at once would cut the fade short.
        var stop = new FeedbackPlayer((sequence, _) => sequence
            .Append(light.FadeTo(0, 0.2f))
            .AppendCallback(() => light.Enabled = clips.Enabled = false));
        var start = new FeedbackPlayer((sequence, _) =>
        {
            // A fade-out still under way must be stopped first, or its callback would switch off
            // the light that is just being lit.
            stop.Stop();
            // Made transparent before it is enabled, so that the fade-in starts from nothing and
            // the light does not flash.
            light.Color = light.Color.WithAlpha(0);
            light.Enabled = clips.Enabled = true;
            sequence.Append(light.FadeTo(1, 0.2f));
        });
        return new SceneObject("Glow").Stretch(-14).With(
            light,
            clips,
            start,
            stop,
            new ButtonGlower { _buttonObject = button, _glowFeedback = start, _stopGlowFeedback = stop });
    }
}
