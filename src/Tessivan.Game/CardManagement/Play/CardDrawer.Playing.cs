/*
 * Runs the triggers of cards, either paid for with energy or for free. Both ways of playing pass
 * through CardLauncher, which calls back into ProcessAction with the trigger to run and the step
 * that puts the card away. ProcessAction launches at once, or hands the launch to a target request
 * and returns, so the card's effects may come later than the call.
 */
using Tessivan.Game.Battle.Targets;

namespace Tessivan.Game.CardManagement.Play;

// Running a card's triggers.
public sealed partial class CardDrawer
{
    /// <summary>
    /// With nothing selected the lookup gives null and nothing is launched.
    /// </summary>
    public void UseCurrentCard() => SelectedCard?.Launch(null);

    public void PlayCardAt(int index, Itargetable? target, bool useEnergy, int numTimes)
    {
        if (hand.cards.ElementAtOrDefault(index) is { } card)
        {
            PlaySpecificCard(card, target, useEnergy, numTimes, animateUse: true);
        }
    }

    public void PlaySpecificCard(ICard card, Itargetable? target, bool useEnergy, int numTimes, bool animateUse)
    {
        if (useEnergy)
        {
            CardLauncher.TryLaunchCard(card, this, notificationEvent, energy, target, numTimes, animateUse);
        }
        else
        {
            // The launch names the card by its handIndex, so the card goes to the hand first.
            PlaceCardInHand(card);
            CardLauncher.LaunchCardForFree(card, this, target, numTimes, animateUse);
        }
    }

    public void ProcessAction(
        ICard card,
        CardTrigger cardModifiers,
        Action? postLaunch,
        int cardIndex,
        bool requestTarget,
        Itargetable? target,
        int numTimes,
        bool animateUse)
    {
        // Only a target that is wanted and missing delays the launch; a free play without a target
        // runs at once with null.
        if (target is not null || !requestTarget)
        {
            LaunchAt(target);
            return;
        }

        QueueTargetRequest?.Invoke(new TargetQueuedAction
        {
            beforeTargetingAction = () => QueueRequestTargetAnim?.Invoke(cardIndex),
            afterTargetingAction = LaunchAt,
            cancelTargetingAction = TakeBack,
            targetType = card.useTargetType,
        });
        OnRequestTarget?.Invoke();

        void LaunchAt(Itargetable? chosen)
        {
            // Only a card played from the hand may ask for a target; free plays and triggers happen inside others.
            if (requestTarget)
            {
                OnHandCardLaunching?.Invoke(card);
            }

            if (animateUse)
            {
                QueueUseCardAnim?.Invoke(cardIndex, null);
            }

            // With numTimes at 0 the trigger is skipped, yet postLaunch still runs, so the card is
            // put away all the same.
            for (var i = 0; i < numTimes; i++)
            {
                cardModifiers(chosen, SceneObject);
            }

            postLaunch?.Invoke();
        }

        void TakeBack()
        {
            OnHandCardTakenBack?.Invoke(card);
            RefreshHandPositions();
            // The place is looked up again, as the hand may have changed during the wait.
            SetSelectedCardIndex(hand.cards.IndexOf(card));
        }
    }

    private void RunTrigger(ICard card, CardTrigger trigger, bool animateUse = true) =>
        ProcessAction(card, trigger, null, card.handIndex, requestTarget: false, null, numTimes: 1, animateUse);
}
