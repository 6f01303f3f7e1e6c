/*
 * Queues explanations as one event raises them and moves on when another dismisses them. The front
 * of the queue is the one on display, so it stays there until dismissed. While the panel is
 * disabled it hears neither event, but keeps its queue.
 */
using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Menus.Explainers;

/// <summary>The panel that shows explanations one at a time, in the order they were asked for.</summary>
public sealed class ConceptExplainer : Component
{
    public required CSharpEventSO explainConceptEvent;
    public required CSharpEventSO dismissConceptEvent;
    public required List<SceneObject> objectsToEnable;
    public required Image conceptImage;
    public required CardDetailsBuilder cardObject;
    public required Label conceptDescription;
    public required FeedbackPlayer newExplanationFeedback;

    /// <summary>The one that shows, and those that wait behind it.</summary>
    public Queue<ConceptExplanation> conceptExplanations { get; } = new();

    protected override void OnEnable()
    {
        explainConceptEvent.OnEventRaised += QueueConcept;
        dismissConceptEvent.OnEventRaised += DismissConcept;
    }

    protected override void OnDisable()
    {
        explainConceptEvent.OnEventRaised -= QueueConcept;
        dismissConceptEvent.OnEventRaised -= DismissConcept;
    }

    private void QueueConcept()
    {
        conceptExplanations.Enqueue(explainConceptEvent.GetParam<ConceptExplanation>());
        // A count of one means that nothing was showing. If A shows when B arrives, the count is
        // two and B waits until A is dismissed.
        if (conceptExplanations.Count == 1)
        {
            Show(conceptExplanations.Peek());
        }
    }

    private void DismissConcept()
    {
        // A dismissal with nothing on display changes nothing.
        if (!conceptExplanations.TryDequeue(out _))
        {
            return;
        }

        // Switches everything off even when another explanation follows; Show then switches it on
        // again.
        objectsToEnable.ForEach(piece => piece.SetActive(false));
        if (conceptExplanations.TryPeek(out var next))
        {
            Show(next);
        }
    }

    private void Show(ConceptExplanation explanation)
    {
        // Must come before the choice between card and picture below, or it could switch the
        // unwanted one back on if the list holds it.
        objectsToEnable.ForEach(piece => piece.SetActive(true));
        newExplanationFeedback.Play();
        conceptDescription.Text = explanation.description.Get();
        cardObject.SceneObject.SetActive(explanation.isCard);
        conceptImage.SceneObject.SetActive(!explanation.isCard);
        if (explanation.isCard)
        {
            // An explanation marked as a card must carry one, since null is not checked here.
            cardObject.UpdateCardDetails(explanation.card!, player: null, showUpgradeSample: false);
        }
        else
        {
            conceptImage.Sprite = explanation.sprite;
        }
    }
}
