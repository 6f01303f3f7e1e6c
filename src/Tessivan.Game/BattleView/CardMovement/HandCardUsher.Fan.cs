using System.Numerics;
using Tessivan.Game.BattleView.DragControls;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Layout;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.BattleView.CardMovement;

// The fan and the selection. A card's pose is worked out when its step plays, not when it is queued, so a step that
// was overtaken by quick play cannot put a card back where it no longer belongs.
public sealed partial class HandCardUsher
{
    private bool _isAiming;
    private bool _isChoiceQueued;

    /// <summary>The card that stands raised from the fan.</summary>
    public ICardObject? Selected { get; private set; }

    public float CalculateCardRotation(int totalCards, int cardIndex) =>
        UIUtil.CalcCardRotation(totalCards, cardIndex, _angle);

    public Vector2 CalculateCardLocation(int totalCards, int cardIndex) =>
        UIUtil.CalcCardLocation(totalCards, cardIndex, _radius, CardWidth, _maxWidth.Value, _defaultSpacing);

    /// <summary>Sends one card, or without one every card, to its place in the fan.</summary>
    public void RefreshHandPositions(ICard? card)
    {
        if (card is null)
        {
            RefreshFan(_durations.general);
        }
        else
        {
            RefreshHandPositionsIndividual(_trackedCards.GetCard(card.handIndex), _durations.general);
        }
    }

    private List<ICardObject> Fanned() => [.. _trackedCards.GetAllCards().Where(view => view.IsVisible)];

    private void RefreshFan(float duration) => Fanned().ForEach(view => RefreshHandPositionsIndividual(view, duration));

    private void RefreshHandPositionsIndividual(ICardObject view, float duration)
    {
        if (UpdateRestingPlace(view) is not null)
        {
            SetDraggable(view, true);
            QueueFor(view, "refresh hand positions", step =>
                step.AppendCallback(() => Settle(view, duration)).AppendInterval(duration));
        }
    }

    private void Settle(ICardObject view, float duration)
    {
        if (UpdateRestingPlace(view) is { } location)
        {
            Move(view, location with { SiblingIndex = KeepOrder }, duration);
            Restack();
        }
    }

    /// <summary>Tells a card where it belongs; nowhere if it has left the fan or not joined it yet.</summary>
    private CardLocation? UpdateRestingPlace(ICardObject view)
    {
        var fanned = Fanned();
        var (index, count) = (fanned.IndexOf(view), fanned.Count);
        if (index < 0)
        {
            return null;
        }

        var point = _parent.Transform.LocalToWorldPoint(CalculateCardLocation(count, index));
        var order = _parent.Children.Count + index - count;
        var location = new CardLocation(point, CalculateCardRotation(count, index), _positions.hand.scale, order);
        if (view == Selected)
        {
            location = _isAiming
                ? location with { Scale = _positions.selected.scale, SiblingIndex = OnTop }
                : new CardLocation(Raised(point), 0, _positions.selected.scale, OnTop);
        }

        view.SceneObject.Get<ICardBrain>().ResetPosition(location);
        return location;
    }

    /// <summary>Where a selected card stands: no lower than in the fan, and within the hand's width.</summary>
    private Vector2 Raised(Vector2 point)
    {
        var hand = _parent.Rect.WorldBounds;
        var halfCard = _positions.selected.scale * Helpers.CARD_WIDTH / 2 * _parent.Rect.WorldScale.X;
        var x = Math.Max(hand.Min.X + halfCard, Math.Min(point.X, hand.Max.X - halfCard));
        return new Vector2(x, Math.Max(point.Y, _positions.selected.Position.Y));
    }

    private void Restack()
    {
        foreach (var view in Fanned().OrderBy(view => view.SceneObject.Get<IMover>().IsManual).ThenBy(IsSelected))
        {
            view.SceneObject.MoveToFront();
        }

        bool IsSelected(ICardObject view) => view == Selected;
    }

    private void SelectCard(int index) =>
        SingleOut(_trackedCards.GetAllCards().ElementAtOrDefault(index), isAiming: false, "baseAnimator: select card");

    private void RequestTarget(int selectedIndex) =>
        SingleOut(_trackedCards.GetCard(selectedIndex), isAiming: true, "baseAnimator: request target");

    private void SingleOut(ICardObject? view, bool isAiming, string label)
    {
        (Selected, _isAiming) = (view, isAiming);

        // A step that is still waiting will show this choice too, so a held arrow key builds up no backlog.
        if (!_isChoiceQueued)
        {
            _isChoiceQueued = true;
            _handAnimator.DoForCard(
                (step, _) => step.AppendCallback(ShowChoice).AppendInterval(_durations.general),
                seqName: label);
        }

        void ShowChoice()
        {
            _isChoiceQueued = false;
            Fanned().ForEach(each => Settle(each, _durations.general));
        }
    }

    private void DeselectCard(int index)
    {
        var view = _trackedCards.GetCard(index);
        if (view == Selected)
        {
            Selected = null;
        }

        RefreshHandPositionsIndividual(view, _durations.general);
    }
}
