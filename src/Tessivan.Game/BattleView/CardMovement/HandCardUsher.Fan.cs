using System.Numerics;
using Tessivan.Engine.Maths;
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
    // Wide enough that the corner of a tilted neighbour, which stands out past its upright width, stays clear too.
    private const float RoomGap = 24;

    private bool _isAiming;
    private bool _isChoiceQueued;
    private (ICardObject Owner, float Left, float Right, float Shift)? _room;

    /// <summary>The card that stands raised from the fan.</summary>
    public ICardObject? Selected { get; private set; }

    public float CalculateCardRotation(int totalCards, int cardIndex) =>
        UIUtil.CalcCardRotation(totalCards, cardIndex, _angle);

    public Vector2 CalculateCardLocation(int totalCards, int cardIndex) =>
        UIUtil.CalcCardLocation(totalCards, cardIndex, _radius, CardWidth(totalCards), _maxWidth.Value, _defaultSpacing);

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

    /// <summary>
    /// Lets the other cards step aside from a span of the hand, in world x, where a card stands with its notes; or,
    /// without a span, lets them close up again once that card has put its notes away.
    /// </summary>
    public void MakeRoom(ICardObject owner, Rect? span)
    {
        if (span is { } taken)
        {
            var (left, right) = (ToHand(taken.Min), ToHand(taken.Max));
            (left, right) = (Math.Min(left, right), Math.Max(left, right));
            var shift = Shift(owner, left, right);
            _room = (owner, left + shift, right + shift, shift);
            var offset = _parent.Transform.LocalToWorldPoint(new Vector2(shift, 0))
                - _parent.Transform.LocalToWorldPoint(Vector2.Zero);
            if (owner != Selected && offset != Vector2.Zero)
            {
                owner.SceneObject.Get<CardHandle>().Shift(offset);
            }
        }
        else if (_room?.Owner == owner)
        {
            _room = null;
        }
        else
        {
            return;
        }

        RefreshFan(_durations.general);

        float ToHand(Vector2 world) => _parent.Transform.WorldToLocalPoint(world).X;
    }

    /// <summary>
    /// How far, in world units, a card standing with its notes over a span of the hand would move along it so that its
    /// neighbours keep a card's width on each side; none when the hand is too narrow for that.
    /// </summary>
    public Vector2? RoomBeside(ICardObject owner, Rect span)
    {
        var (left, right) = (ToHand(span.Min), ToHand(span.Max));
        (left, right) = (Math.Min(left, right), Math.Max(left, right));
        var shift = Shift(owner, left, right);
        var fanned = Fanned();
        var (before, after) = (fanned.IndexOf(owner), fanned.Count - fanned.IndexOf(owner) - 1);
        var (end, width) = (_maxWidth.Value / 2, CardWidth(fanned.Count) + RoomGap);

        // Half a unit of slack, for the rounding of the positions the span was measured from.
        var fits = before < 0
            || ((before == 0 || left + shift + end + 0.5f >= width) && (after == 0 || end - right - shift + 0.5f >= width));
        return fits
            ? _parent.Transform.LocalToWorldPoint(new Vector2(shift, 0)) - _parent.Transform.LocalToWorldPoint(Vector2.Zero)
            : null;

        float ToHand(Vector2 world) => _parent.Transform.WorldToLocalPoint(world).X;
    }

    /// <summary>
    /// How far the card and its notes move along the hand so that each side that has cards keeps at least one card's
    /// width for them; where the hand is too narrow for that, the width left is shared out by the cards on each side.
    /// </summary>
    private float Shift(ICardObject owner, float left, float right)
    {
        var fanned = Fanned();
        var (before, after) = (fanned.IndexOf(owner), fanned.Count - fanned.IndexOf(owner) - 1);
        if (before < 0 || before + after == 0)
        {
            return 0;
        }

        var (end, width) = (_maxWidth.Value / 2, CardWidth(fanned.Count) + RoomGap);
        var (needBefore, needAfter) = (before > 0 ? width : 0, after > 0 ? width : 0);
        var (roomBefore, roomAfter) = (left + end, end - right);
        if (before == 0 || after == 0)
        {
            // One side is empty, and the card may stand over the hand's end there, as it was lifted.
            return after == 0
                ? Math.Clamp(needBefore - roomBefore, 0, Math.Max(0, roomAfter))
                : -Math.Clamp(needAfter - roomAfter, 0, Math.Max(0, roomBefore));
        }

        if (roomBefore + roomAfter < needBefore + needAfter)
        {
            var free = Math.Max(0, roomBefore + roomAfter - (2 * RoomGap));
            return -end + RoomGap + (free * before / (before + after)) - left;
        }

        return roomBefore < needBefore ? needBefore - roomBefore
            : roomAfter < needAfter ? roomAfter - needAfter
            : 0;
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

        var point = _parent.Transform.LocalToWorldPoint(Aside(fanned, index) ?? CalculateCardLocation(count, index));
        var order = _parent.Children.Count + index - count;
        var location = new CardLocation(point, CalculateCardRotation(count, index), HandScale(count), order);
        if (view == Selected)
        {
            location = _isAiming
                ? location with { Scale = _positions.selected.scale, SiblingIndex = OnTop }
                : new CardLocation(Raised(point) + Shifted(), 0, _positions.selected.scale, OnTop);
        }

        view.SceneObject.Get<ICardBrain>().ResetPosition(location);
        return location;
    }

    /// <summary>
    /// Where a card stands while another shows its notes: the cards on each side of that one close up between the
    /// hand's end and the span it takes, so that the notes cover none of their words. Nowhere else to go, they overlap
    /// one another, as a crowded fan does.
    /// </summary>
    private Vector2? Aside(List<ICardObject> fanned, int index)
    {
        if (_room is not { } room)
        {
            return null;
        }

        var (owner, left, right, _) = room;
        var held = fanned.IndexOf(owner);
        if (held < 0 || held == index)
        {
            return null;
        }

        var (width, end) = (CardWidth(fanned.Count), _maxWidth.Value / 2);
        var isBefore = index < held;
        var (count, place) = isBefore ? (held, index) : (fanned.Count - held - 1, index - held - 1);
        var (from, to) = isBefore ? (-end, left - RoomGap) : (right + RoomGap, end);
        if (to - from < width)
        {
            (from, to) = isBefore ? (from, from + width) : (to - width, to);
        }

        var x = ((from + to) / 2) + UIUtil.CalcCardLocation(count, place, _radius, width, to - from, _defaultSpacing).X;
        return new Vector2(x, MathF.Sqrt(Math.Max(0, (_radius * _radius) - (x * x))) - _radius);
    }

    private Vector2 Shifted() => _room is { Owner: var owner, Shift: var shift } && owner == Selected
        ? _parent.Transform.LocalToWorldPoint(new Vector2(shift, 0)) - _parent.Transform.LocalToWorldPoint(Vector2.Zero)
        : Vector2.Zero;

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
