/*
 * Animates cards that are used, shown off, discarded, pocketed, exhausted or shuffled back into
 * the deck. Steps for a single card go to that view's own queue through QueueFor, while discarding
 * the whole hand and shuffling run on the hand's queue. Cards leave the tracked hand as soon as
 * the request arrives, and only their flight waits its turn. A view is switched off after its
 * flight, or for an exhausted card once PutAway runs.
 */
using Tessivan.Engine.Animation;
using Tessivan.Engine.Hosting;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Game.BattleView.CardMovement;

// Cards being played and leaving the hand.
public sealed partial class HandCardUsher
{
    private const float ShowCaseGrowth = 2;
    private const float ShowCaseMove = 0.3f;
    private const float ShowCaseShrinksAt = 0.5f;

    /// <summary>
    /// The card stays in the tracked hand here; taking it out is left to whichever request follows.
    /// The action and the delay are queued behind the move on the same view, so the action runs
    /// after the card has reached its spot, and the card's next step waits for the delay too.
    /// </summary>
    private void UseCard(int selectedIndex, Action? action)
    {
        var view = _trackedCards.GetCard(selectedIndex);
        QueueFor(view, "use card anim", step =>
        {
            // Keys can play a card that is still waiting to be dealt.
            step.AppendCallback(() => _cardManipulator.FlipCardRightSideUp(view.SceneObject));
            SendMoveToRequest(step, view, UseSpot, _durations.use);
        });
        view.handAnimator!.AddCallbackToSequence(action, seqName: "use card anim callback (unused)");
        view.handAnimator.AppendDelayToAnimation(_durations.useDelay);

        CardLocation UseSpot() => new(_positions.use.Position, _positions.use.Rotation, _positions.use.scale, Beneath);
    }

    private void ShowCaseCard(ICard card, Action? onComplete)
    {
        if (card.cardObject is not { handAnimator: not null } view)
        {
            // Without a view or its queue there is nothing to play, so the caller is answered at
            // once instead of being left waiting.
            onComplete?.Invoke();
            return;
        }

        QueueFor(view, "showcase card", Fill, onComplete, addNext: true);

        void Fill(Sequence step)
        {
            SendMoveToRequest(step, view, () => Scaled(ShowCaseGrowth), ShowCaseMove);
            // Scaled reads the live scale as each move starts, so the second move undoes the first
            // only if that one has ended. It has: growth runs from 0 to 0.3, the card rests until
            // 0.5, then shrinks until 0.8, taking a scale of 0.4 to 0.8 and back.
            SendMoveToRequest(step, view, () => Scaled(1 / ShowCaseGrowth), ShowCaseMove, ShowCaseShrinksAt);
        }

        CardLocation Scaled(float factor) =>
            new(view.Transform.Position, view.Transform.Rotation, view.Transform.LocalScale.X * factor, KeepOrder);
    }

    private void DiscardCard(int selectedIndex, Action<ICard>? onComplete, Action? addToDiscardPile) =>
        FlyToPile(selectedIndex, "discard card", () => _positions.discard, onComplete);

    private void ReturnToDeck(int selectedIndex) => FlyToPile(selectedIndex, "return to deck", () => _positions.start);

    private void PocketCard(int selectedIndex) => FlyToPile(selectedIndex, "pocket card", () => _positions.pocket);

    private void FlyToPile(int index, string label, Func<CardTransformSpecs> pile, Action<ICard>? onComplete = null)
    {
        var view = TakeOutOfHand(index);
        QueueFor(view, label, Fill, Land);

        void Fill(Sequence step)
        {
            step.AppendCallback(() => _cardManipulator.TellCardDiscarded(view.SceneObject));
            SendMoveToRequest(step, view, () => OnPile(pile()), _durations.discard);
        }

        void Land()
        {
            // The callback reads the card from the view, so it runs before the view is switched
            // off and can be taken for another card.
            onComplete?.Invoke(view.card!);
            view.SetActive(false);
        }
    }

    private void ExhaustCard(int selectedIndex, Action<ICard>? onComplete, Action? addToExhaustPile)
    {
        var view = TakeOutOfHand(selectedIndex);
        // Kept now, because by the time the step plays the card may have been given another view.
        var card = view.card!;
        QueueFor(view, "exhaust card", step => step.AppendCallback(Dissolve), () =>
        {
            addToExhaustPile?.Invoke();
            onComplete?.Invoke(card);
        });

        void Dissolve()
        {
            view.SceneObject.SiblingIndex = Beneath;
            if (card.cardObject == view)
            {
                card.Exhaust(PutAway);
            }
            else
            {
                // The card has been fetched back already, and its new view must stay.
                PutAway();
            }
        }

        void PutAway()
        {
            PlaceOnPile(view, _positions.start);
            view.SetActive(false);
        }
    }

    private void DiscardAll(Action? action)
    {
        // A copy, because the hand is emptied below while Fill and Land still need the views.
        // Fill's index has to follow this same order.
        List<ICardObject> views = [.. _trackedCards.GetAllCards()];
        _handAnimator.DoForActiveCards(Fill, doAfter: Land, seqName: "baseAnimator: discard all");
        _trackedCards.RemoveAllFromPlay();
        Selected = null;

        void Fill(Sequence step, int index, int count)
        {
            // The spin is drawn once per card, and starts are staggered: the first card leaves at
            // 0, the third at twice the delay.
            var (view, at, spin) = (views[index], index * _durations.discardDelay, Host.Random.Range(150, 180));
            SetDraggable(view, false);
            step.InsertCallback(at, () =>
            {
                // Nothing may be left to move the view once it is back in the pool.
                view.handAnimator?.CompleteAll();
                _cardManipulator.TellCardDiscarded(view.SceneObject);
            });
            SendMoveToRequest(step, view, Destination, _durations.discardAll, at);

            CardLocation Destination() => OnPile(_positions.discard) with { Rotation = spin, SiblingIndex = KeepOrder };
        }

        void Land()
        {
            views.ForEach(view => view.SetActive(false));
            action?.Invoke();
        }
    }

    private void ShuffleDiscard(int totalCardsToShuffle) => _handAnimator.DoForCard(
        (step, _) =>
        {
            for (var i = 0; i < totalCardsToShuffle; i++)
            {
                // Every view is taken while the step is being filled, before any has landed, so
                // shuffling ten cards needs ten views at once. Card i leaves at i times the delay
                // and is switched off one flight later.
                var (view, at) = (TakeView(), i * _durations.shuffleDeckDelay);
                PlaceOnPile(view, _positions.discard);
                step.InsertCallback(at, () => _cardManipulator.TellCardReturnedToDeck(view.SceneObject));
                SendMoveToRequest(step, view, () => OnPile(_positions.start), _durations.returnToDeck, at);
                step.InsertCallback(at + _durations.returnToDeck, () => view.SetActive(false));
            }
        },
        seqName: "baseAnimator: shuffle cards");

    /// <summary>
    /// Once removed, the view is no longer part of the fan, so a refresh still waiting in its queue
    /// finds no resting place and leaves it alone. The view must be looked up first, while the
    /// index still points at it.
    /// </summary>
    private ICardObject TakeOutOfHand(int index)
    {
        var view = _trackedCards.GetCard(index);
        _trackedCards.RemoveCardFromPlay(index);
        SetDraggable(view, false);
        if (view == Selected)
        {
            Selected = null;
        }

        return view;
    }
}
