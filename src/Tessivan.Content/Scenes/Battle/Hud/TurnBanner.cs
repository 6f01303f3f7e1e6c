/*
 * Builds the ribbon that announces a change of turn and ties it to the TurnTransition event. That
 * event runs Announce, which colours the ribbon, plays the sound and calls TransitionIn on the
 * StateTransitionUI. The clip of the same name moves and fades the ribbon, and partway through
 * calls LaunchStoredAction on that component.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.Turns;
using Tessivan.Game.BattleView.BattleUI;
using Tessivan.Game.BattleView.BattleUI.Pausing;
using Tessivan.Game.Foundation.Audio;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Content.Scenes.Battle.Hud;

/// <summary>The ribbon that sweeps across the cave when the turn passes.</summary>
public static class TurnBanner
{
    private const float Seconds = 1.25f;

    /// <summary>
    /// Reads and writes the CanvasGroup of the animated piece, so a track that uses it needs a
    /// piece with that component; the empty path below means the banner's root.
    /// </summary>
    private static readonly AnimatedProperty Opacity = new(
        piece => piece.Get<CanvasGroup>().Alpha, (piece, alpha) => piece.Get<CanvasGroup>().Alpha = alpha);

    /// <summary>
    /// The ribbon slides in until 0.3 s, drifts slowly from -16 to 16 until 0.95 s, then leaves.
    /// The stored action launches at 0.6 s, while the banner is fully opaque. Opacity reaches 0 at
    /// 1.2 s, just before the movement ends at 1.25 s.
    /// </summary>
    private static readonly AnimationController Clips = new(new AnimationClip("TransitionIn", Seconds)
    {
        Tracks =
        [
            new("", Opacity, new(0.15f, 1), new(0.95f, 1), new(Seconds - 0.05f, 0)),
            new("Ribbon", AnimatedProperty.X,
                new(0, -360), new(0.3f, -16, Ease.OutCubic), new(0.95f, 16), new(Seconds, 260)),
        ],
        Events = [new(0.6f, "LaunchStoredAction", banner => banner.Get<StateTransitionUI>().LaunchStoredAction())],
    });

    public static SceneObject Build()
    {
        var under = Panels.Cut("Under", Palette.Amber, Shadow.Paper, 12).Stretch(-14, -4).Rotated(2);
        var ribbon = new SceneObject("Ribbon").Stretch().WithChildren(
            under,
            Panels.Cut("Paper", Palette.Paper, Shadow.Paper, 12).Stretch(),
            Labels.Title().FontSized(72).Colored(Palette.Ink).Stretch().Exposing(out Label text));
        var banner = new StateTransitionUI { text = text };
        var sound = new PlaySFX { audioEventSo = Assets.Sounds.TurnBanner };
        // The group starts at alpha 0, so nothing shows before the first turn, and it lets presses
        // through to what lies beneath.
        return new SceneObject("Turn Banner").Sized(700, 124).At(Anchor.Top, 0, -230)
            .WithChildren(ribbon)
            .With(new CanvasGroup { Alpha = 0, BlocksRaycasts = false }, new ClipPlayer { Controller = Clips }, banner)
            .With(new AnimatorPauser { pauseGame = Assets.Hud.PauseGame }, sound)
            .With(new GameEventListener { Event = Assets.Battle.TurnTransition, Response = Announce })

            // An explanation freezes the banner where it is; frozen, it would stand under the Guide and the note.
            .With(new ObjectListener
            {
                objectSO = Assets.Hud.PauseGame,
                OnObjectChanged = () => ribbon.SetActive(!Assets.Hud.PauseGame.Value),
            })
            .InPortrait(it => it.At(Anchor.Top, 0, -330));

        void Announce()
        {
            // Coloured before the transition starts, so the ribbon never enters in the last turn's
            // colour.
            under.Colored(StateTransitionEvent.IsTurnOf(Teams.Player) ? Palette.Amber : Palette.Blood);
            sound.Play();
            banner.TransitionIn();
        }
    }
}
