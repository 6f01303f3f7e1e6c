/*
 * Builds the overlay that shows one explained concept over the battle, with a picture or a card
 * beside the text and a button to dismiss it. ConceptExplainer drives it: it holds the
 * ExplainConcept and DismissConcept events, the object to enable and the fields to fill. The
 * button merely raises DismissConcept. The pop feedback plays the sound and grows the note, and
 * Settle finishes that growth at once when the pause value changes.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Scenes.CardViews;
using Tessivan.Content.Scenes.Tutorial;
using Tessivan.Content.Widgets;
using Tessivan.Content.Widgets.Behaviours;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Menus.Explainers;

namespace Tessivan.Content.Scenes.Battle.Explanations;

/// <summary>The Guide's note that explains a concept the first time it comes up in a battle.</summary>
public static class ExplanationPanel
{
    /// <summary>
    /// The text's left inset depends on this. The exhibit starts 32 from the edge and ends at 432,
    /// and the text starts at 400 + 76 = 476, which leaves a gap of 44.
    /// </summary>
    private const float ExhibitWidth = 400;

    public static SceneObject Build()
    {
        var hud = Assets.Hud;
        var note = new SceneObject("Note").Sized(1220, 600).At(Anchor.Center, 0, 60).WithChildren(
            Icons.Picture("Characters/Guide").Sized(300, 360).At(Anchor.TopLeft, 210, 70),
            Panels.Cut("Under", Palette.Amber, Shadow.Paper).Stretch(-6).Rotated(1.2f),
            Panels.Paper().Stretch(),
            Panels.Cut("Exhibit", Palette.Slate).Docked(Anchor.Left, ExhibitWidth, gap: 32, margin: 32).WithChildren(
                Icons.Picture("Icons/Info", 240).Exposing(out Image picture),
                CardFace.Build().Scaled(1.2f).Exposing(out CardDetailsBuilder card)),
            Labels.Body().Named("Explanation Text").FontSized(42).Colored(Palette.Ink).Aligned(TextAlign.Left)
                .Stretch(ExhibitWidth + 76, 28, 40, Buttons.Height + 44)
                .Exposing(out Label text),
            ContinueButton.Build("explain.gotIt", hud.DismissConcept.Raise).Pinned(Anchor.BottomRight, -40, 32)
                .OnBack());
        // Starts hidden. The listeners below sit on the canvas around it and not on this object,
        // so they do not depend on its being active.
        var shown = new SceneObject("Explanation").Stretch().Inactive()
            .With(new Image { Color = Palette.Night.WithAlpha(0.6f) }, new ShortcutBlocker(), new Interruption())
            .WithChildren(note);
        // The note is set to 0.92 before the tween is made, so each showing grows from the same
        // size to 1, whatever scale the last one left behind.
        var pop = new FeedbackPlayer((sequence, _) =>
        {
            Assets.Sounds.Notification.Play();
            sequence.Append(note.Scaled(0.92f).Rect.ScaleTo(1, 0.25f).Eased(Ease.OutBack));
        });

        // The pause holds every running tween, this one too, and comes while it is under way.
        return Canvases.Bare("Explanations", DrawOrder.Explanation).WithChildren(shown).With(
            pop,
            new ObjectListener { objectSO = hud.PauseGame, OnObjectChanged = Settle },
            new ConceptExplainer
            {
                explainConceptEvent = hud.ExplainConcept,
                dismissConceptEvent = hud.DismissConcept,
                objectsToEnable = [shown],
                conceptImage = picture,
                cardObject = card,
                conceptDescription = text,
                newExplanationFeedback = pop,
            });

        // Stopping comes first, so that the sequence cannot write another scale afterwards.
        // Setting 1 by hand is then needed because the tween may have been cut off anywhere on its
        // way from 0.92.
        void Settle()
        {
            pop.Stop();
            note.Scaled(1);
        }
    }
}
