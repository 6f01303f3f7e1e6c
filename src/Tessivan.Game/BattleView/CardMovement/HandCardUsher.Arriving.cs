/*
 * Brings cards into the hand or onto a pile, returning before the animations have played. A card
 * for the hand gets a view in _trackedCards at once, while the steps that show it and turn it up
 * wait in _handAnimator. A card for a pile gets a view outside that list and a flight of its own.
 */
using System.Numerics;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.BattleView.CardMovement;

// Cards coming into the hand or onto a pile.
public sealed partial class HandCardUsher
{
    private const float ShowScatter = 0.05f;
    private const int DelaysShownBeforeFlight = 3;

    private void DrawCard(ICard card, Action? addCardToHandPile)
    {
        var view = CreateAndPrepCardForHand(card);
        PlaceOnPile(view, _positions.start);
        AddCardToHand(view, fromDrawPile: true);
    }

    private void AddCardToHand(ICard card, Action addCardToHandPile, CardTransformSpecs origin, bool showCard)
    {
        var view = CreateAndPrepCardForHand(card);
        PlaceAtOrigin(view, origin);
        if (showCard)
        {
            _handAnimator.AddCallbackToSequence(WhileInHand(view, () => Show(view)), seqName: "baseAnimator: add card to hand");
            // Holds back the next step until the show is over: 0.3 + 0.7 = 1 second with the
            // default durations.
            _handAnimator.AppendDelayToAnimation(_durations.general + _durations.useDelay);
        }

        AddCardToHand(view, fromDrawPile: false);
    }

    private void AddCardToHand(ICardObject view, bool fromDrawPile)
    {
        _handAnimator.AddCallbackToSequence(WhileInHand(view, () =>
        {
            if (fromDrawPile)
            {
                // The first cards of a battle are drawn before the pile's place is known.
                PlaceOnPile(view, _positions.start);
            }

            view.SetVisible(true);
            _cardManipulator.FlipCardRightSideUp(view.SceneObject);
            _cardManipulator.TellCardDrawn(view.SceneObject);
            RefreshFan(_durations.draw);
        }));
        _handAnimator.AppendDelayToAnimation(_durations.draw);
    }

    /// <summary>A step that is skipped if the card has left by the time it plays, even if its view is back.</summary>
    private Action WhileInHand(ICardObject view, Action step)
    {
        // CreateAndPrepCardForHand gives a view a new queue each time, so a different queue later
        // means the view now serves another arrival.
        var cardQueue = view.handAnimator;
        return () =>
        {
            if (view.handAnimator == cardQueue && _trackedCards.GetAllCards().Contains(view))
            {
                step();
            }
        };
    }

    private void AddCardToPile(
        ICard card, CardPileType cardPileType, Action addCardToPile, CardTransformSpecs origin, bool showCard)
    {
        // Chosen before a view is taken, so an unsupported pile type throws without leaving one in
        // use.
        var destination = cardPileType switch
        {
            CardPileType.Base => OnPile(_positions.baseDeck) with { Scale = 0 },
            CardPileType.Discard => OnPile(_positions.discard),
            CardPileType.Draw => OnPile(_positions.start),
            _ => throw new ArgumentOutOfRangeException(nameof(cardPileType), cardPileType, null),
        };
        var view = TakeView();
        view.SetCard(card);
        PlaceAtOrigin(view, origin);
        // The card joins the pile only when the flight completes, after its view has been switched
        // off.
        var flight = new Sequence().OnComplete(() =>
        {
            view.SetActive(false);
            addCardToPile();
        });
        if (showCard)
        {
            Show(view);
            _cardManipulator.TellCardDrawn(view.SceneObject);
            // With the default durations the card stays on show for 0.3 + 3 × 0.7 = 2.4 seconds.
            flight.AppendInterval(_durations.general + DelaysShownBeforeFlight * _durations.useDelay);
        }
        else
        {
            _cardManipulator.FlipCardUpsideDown(view.SceneObject);
            _cardManipulator.TellCardReturnedToDeck(view.SceneObject);
        }

        // The duration is read after any interval was appended, so the move starts at 2.4 seconds
        // for a shown card and at 0 otherwise.
        SendMoveToRequest(flight, view, () => destination, _durations.draw, at: flight.Duration);
    }

    private void QueueAction(Action callback)
    {
        _handAnimator.AddCallbackToSequence(callback);
        // Queued behind the callback, this delays whatever step comes next, not the callback
        // itself.
        _handAnimator.AppendDelayToAnimation(_durations.useDelay);
    }

    private ICardObject CreateAndPrepCardForHand(ICard card)
    {
        var view = TakeView();
        view.handAnimator = _handAnimator.Clone();
        view.handAnimator.PlayAnimations();
        view.SetCard(card);
        // The count is taken before Add, so it equals the new view's place: with four cards in
        // play, index 4.
        view.SetIndex(_trackedCards.CountCardsInPlay());
        _trackedCards.Add(view);
        // Must follow Add, so that the card that was last gets linked to the new one.
        _trackedCards.RefreshNavigationForCardsInPlay();
        return view;
    }

    private void PlaceAtOrigin(ICardObject view, CardTransformSpecs origin)
    {
        // The origin is a percentage of the canvas, so _parent must sit under one.
        var canvas = _parent.FindInParents<Canvas>()!;
        Place(view, origin.Position.PercentToWorldPoint(canvas), origin.scale, origin.Rotation);
    }

    private void Show(ICardObject view)
    {
        var spot = _positions.cardShow;
        _cardManipulator.FlipCardRightSideUp(view.SceneObject);
        // Each axis gets its own offset of up to 0.05 either way, so cards shown together don't
        // cover each other exactly.
        var point = spot.Position + new Vector2(Scatter(), Scatter());
        Move(view, new CardLocation(point, 0, spot.scale, OnTop), _durations.general);

        static float Scatter() => Host.Random.Range(-ShowScatter, ShowScatter);
    }
}
