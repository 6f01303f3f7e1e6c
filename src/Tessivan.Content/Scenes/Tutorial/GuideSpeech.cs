/*
 * Lays out the Guide's portrait and the speech bubble beside it. A new value in the line variable
 * reaches SpeechBubble, which holds the bubble and the typer that writes into the label. The typer
 * is also handed out, so the caller can tell when a line is complete.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Effects;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Menus.Tutorial;

namespace Tessivan.Content.Scenes.Tutorial;

/// <summary>The Guide in a corner of the screen, with a bubble that types what is said.</summary>
internal static class GuideSpeech
{
    /// <param name="typer">Types each line, and tells when one is out.</param>
    /// <param name="corner">What shares the bubble's lower right corner, one at a time.</param>
    public static SceneObject Build(StringSO line, out MessageTyper typer, params SceneObject[] corner)
    {
        // On a wide screen the text stops 410 short of the right edge, which clears a corner
        // button 340 wide and pinned 36 in; on a tall one it keeps 140 free below instead.
        var bubble = new SceneObject("Bubble").Inactive().Stretch().WithChildren(
        [
            Panels.Paper().Stretch(),
            Panels.Cut("Tail", Palette.Paper, radius: 6).Sized(56).Rotated(45)
                .At(Anchor.TopLeft, 4, -130),
            Labels.Body().Named("Line").FontSized(48).Colored(Palette.Ink).Aligned(TextAlign.Left)
                .Exposing(out Label text)
                .Stretch(56, 20, 410, 20)
                .InPortrait(it => it.Stretch(48, 24, 48, 140)),
            .. corner.Select(piece => piece.Pinned(Anchor.BottomRight, -36, 28)),
        ]);
        var lineTyper = typer = new MessageTyper { text = text, delay = 0.012f };
        // The components sit on the parent because the bubble starts inactive, and GivingWayToAim
        // needs the CanvasGroup on its own object.
        var speech = new SceneObject("Speech").WithChildren(bubble)
            .With(lineTyper, new SpeechBubble { text = line, objectsToEnable = [bubble], messageTyper = lineTyper })
            .With(new CanvasGroup(), new GivingWayToAim { state = Assets.Battle.CurrentState })
            .Stretch(410, 20, 260, 40)
            .InPortrait(it => it.Stretch(320, 12, 4, -170));
        // Insets of 10 and 18 leave 340 and 324 of the 360, twice the radii of 170 and 162, so
        // both panels are round, with a rim 8 wide.
        var guide = new SceneObject("Guide").Sized(360).Pinned(Anchor.TopLeft, 8, 0).WithChildren(
            Panels.Cut("Rim", Palette.Amber, Shadow.Paper, 170).Stretch(10),
            Panels.Cut("Disc", Palette.Dusk, radius: 162).Stretch(18),
            Icons.Picture("Characters/Guide").Stretch(30, 0, 30, 24));
        return new SceneObject("Guide's Corner").Docked(Anchor.Top, 360, gap: 24, margin: 24).WithChildren(
            guide.InPortrait(it => it.Sized(280).Pinned(Anchor.TopLeft)),
            speech);
    }
}
