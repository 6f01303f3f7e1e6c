/*
 * Connects a card drawer's events to handlers that queue animation steps, from construction until
 * Dispose. A handler puts its step either on the hand's queue or, through QueueFor, on one view's
 * own queue. Moves pass through SendMoveToRequest to Move, which hands the view's mover a location
 * computed at that moment. The handlers share the tracked cards, the selected card and the current
 * positions, which the owner replaces through UpdatePositions when the layout changes.
 */
using System.Numerics;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Game.BattleView.CardMovement.Views;
using Tessivan.Game.BattleView.DragControls;
using Tessivan.Game.CardManagement.Play;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Collections;
using Tessivan.Game.Foundation.Utilities;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.BattleView.CardMovement;

/// <summary>Answers a drawer's events with animations. This file holds the wiring and the steps they share.</summary>
public sealed partial class HandCardUsher : IDisposable
{
    /// <summary>
    /// These three go into the SiblingIndex of a CardLocation. Only Beneath is also a real index
    /// that can be assigned straight to a scene object; KeepOrder and OnTop have a meaning only to
    /// the mover that receives the location.
    /// </summary>
    private const int KeepOrder = -1;
    private const int Beneath = 0;
    private const int OnTop = int.MaxValue;

    private readonly IHandCardList _trackedCards;
    private readonly IHandAnimator _handAnimator;
    private readonly ICardManipulator _cardManipulator;
    private readonly Durations _durations;
    private readonly ICardDrawer _cardDrawer;
    private readonly ObjectPooler<ICardObject> _pooler;
    /// <summary>
    /// Shared with the hand display, which writes the current width into it before a refresh. Read
    /// Value when it is needed rather than keeping a copy.
    /// </summary>
    private readonly FloatSO _maxWidth;
    private readonly float _angle;
    private readonly float _radius;
    private readonly float _defaultSpacing;
    private readonly SceneObject _parent;
    private Positions _positions;

    public HandCardUsher(
        IHandCardList trackedCards,
        IHandAnimator handAnimator,
        ICardManipulator cardManipulator,
        Durations durations,
        Positions positions,
        ICardDrawer cardDrawer,
        ObjectPooler<ICardObject> pooler,
        FloatSO maxWidth,
        float angle,
        float radius,
        float defaultSpacing,
        SceneObject parent)
    {
        (_trackedCards, _handAnimator, _cardManipulator) = (trackedCards, handAnimator, cardManipulator);
        (_durations, _positions, _cardDrawer, _pooler, _parent) = (durations, positions, cardDrawer, pooler, parent);
        (_maxWidth, _angle, _radius, _defaultSpacing) = (maxWidth, angle, radius, defaultSpacing);
        // Comes last, so that no event can reach a handler before the fields are set.
        Subscribe();
    }

    /// <summary>The scale of the cards in a fan of so many, where the hand view shrinks a crowded hand to fit.</summary>
    public Func<int, float>? scaleForCount;

    /// <summary>
    /// The fallback applies only when no function is set. The display's function itself reads the
    /// hand scale from Positions, so it must not call back into this method.
    /// </summary>
    private float HandScale(int count) => scaleForCount?.Invoke(count) ?? _positions.hand.scale;

    /// <summary>
    /// Built on the same scale the cards are drawn at, so spacing follows size: at a scale of 0.5 a
    /// card takes half of CARD_WIDTH.
    /// </summary>
    private float CardWidth(int count) => HandScale(count) * Helpers.CARD_WIDTH;

    /// <summary>The places of the piles and poses in use.</summary>
    public Positions Positions => _positions;

    /// <summary>
    /// Affects moves that start from now on. Cards already at rest stay where they are until
    /// RefreshHandPositions is called, which is why the display calls the two in this order when it
    /// is resized.
    /// </summary>
    public void UpdatePositions(Positions positions) => _positions = positions;

    public void CompleteAll() => _handAnimator.CompleteAll();

    /// <summary>
    /// Only detaches from the drawer. The animator belongs to the display, which disposes of it
    /// separately right afterwards.
    /// </summary>
    public void Dispose()
    {
        _cardDrawer.QueueDrawAnim -= DrawCard;
        _cardDrawer.QueueSelectCardAnim -= SelectCard;
        _cardDrawer.QueueDeselectCardAnim -= DeselectCard;
        _cardDrawer.QueueUseCardAnim -= UseCard;
        _cardDrawer.QueueRequestTargetAnim -= RequestTarget;
        _cardDrawer.QueueDiscardAnim -= DiscardCard;
        _cardDrawer.QueueDiscardAllAnim -= DiscardAll;
        _cardDrawer.QueueExhaustCardAnim -= ExhaustCard;
        _cardDrawer.QueueShuffleDiscardAnim -= ShuffleDiscard;
        _cardDrawer.QueueReturnToDeckAnim -= ReturnToDeck;
        _cardDrawer.QueueAction -= QueueAction;
        _cardDrawer.QueueRefreshHandPositions -= RefreshHandPositions;
        _cardDrawer.QueueAddCardToHandAnim -= AddCardToHand;
        _cardDrawer.QueueAddCardToPileAnim -= AddCardToPile;
        _cardDrawer.QueuePocketAnim -= PocketCard;
        _cardDrawer.QueueShowCaseCardAnim -= ShowCaseCard;
    }

    /// <summary>
    /// Each line needs its counterpart in Dispose; a handler left attached would keep this object
    /// alive through the drawer and go on queueing steps for a hand that is gone.
    /// </summary>
    private void Subscribe()
    {
        _cardDrawer.QueueDrawAnim += DrawCard;
        _cardDrawer.QueueSelectCardAnim += SelectCard;
        _cardDrawer.QueueDeselectCardAnim += DeselectCard;
        _cardDrawer.QueueUseCardAnim += UseCard;
        _cardDrawer.QueueRequestTargetAnim += RequestTarget;
        _cardDrawer.QueueDiscardAnim += DiscardCard;
        _cardDrawer.QueueDiscardAllAnim += DiscardAll;
        _cardDrawer.QueueExhaustCardAnim += ExhaustCard;
        _cardDrawer.QueueShuffleDiscardAnim += ShuffleDiscard;
        _cardDrawer.QueueReturnToDeckAnim += ReturnToDeck;
        _cardDrawer.QueueAction += QueueAction;
        _cardDrawer.QueueRefreshHandPositions += RefreshHandPositions;
        _cardDrawer.QueueAddCardToHandAnim += AddCardToHand;
        _cardDrawer.QueueAddCardToPileAnim += AddCardToPile;
        _cardDrawer.QueuePocketAnim += PocketCard;
        _cardDrawer.QueueShowCaseCardAnim += ShowCaseCard;
    }

    /// <summary>Adds a step to the view's own queue, where it waits for that card's earlier steps alone.</summary>
    private static void QueueFor(
        ICardObject view, string label, Action<Sequence> fill, Action? doAfter = null, bool addNext = false) =>
        view.handAnimator!.DoForCard(
            (step, _) => fill(step), doAfter: doAfter, addNext: addNext, seqName: $"{view.card?.Name}: {label}");

    /// <summary>Adds a move. Where it leads is worked out as it starts, since the window may have changed.</summary>
    private static void SendMoveToRequest(
        Sequence sequence, ICardObject view, Func<CardLocation> location, float duration, float at = 0) =>
        sequence.InsertCallback(at, () => Move(view, location(), duration)).InsertInterval(at, duration);

    /// <summary>
    /// Marked as not manual, which matters to Restack: it brings views with a manual move in front
    /// of the others, even in front of the selected card.
    /// </summary>
    private static void Move(ICardObject view, CardLocation location, float duration) =>
        view.SceneObject.Get<IMover>().MoveTo(location, duration, isManualMovement: false, isSpeedBased: false);

    private static void SetDraggable(ICardObject view, bool isDraggable) =>
        view.SceneObject.Get<IDragger>().SetDraggable(isDraggable);

    /// <summary>
    /// Sets the pose at once, without animation and with the same scale on both axes.
    /// </summary>
    private static void Place(ICardObject view, Vector2 position, float scale, float rotation = 0)
    {
        view.Transform.Position = position;
        view.Transform.LocalScale = new Vector2(scale);
        view.Transform.Rotation = rotation;
    }

    /// <summary>
    /// Whichever pile is given, the scale is that of the start pile, as in OnPile, so a card flying
    /// from one pile to another keeps its size.
    /// </summary>
    private void PlaceOnPile(ICardObject view, CardTransformSpecs pile)
    {
        _cardManipulator.FlipCardUpsideDown(view.SceneObject);
        Place(view, pile.Position, _positions.start.scale);
    }

    private CardLocation OnPile(CardTransformSpecs pile) => new(pile.Position, 0, _positions.start.scale, Beneath);

    /// <summary>
    /// Gives out a view that is active but not yet tracked, so the fan ignores it until it is added
    /// to the hand. It cannot be dragged until a refresh gives it a place there.
    /// </summary>
    private ICardObject TakeView()
    {
        var view = _pooler.GetNextAvailableItem();
        view.SceneObject.SetParent(_parent);
        view.SetActive(true);
        // A view that is used again may still be the selected one from its previous card, and the
        // new card would then stand raised.
        Selected = Selected == view ? null : Selected;
        SetDraggable(view, false);
        return view;
    }
}
