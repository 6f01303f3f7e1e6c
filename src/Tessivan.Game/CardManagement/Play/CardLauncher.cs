/*
 * Decides whether a card may be played, pocketed or retrieved, and carries out the accepted moves
 * through ICardDrawer. Refusals come before any energy or pile is changed, and they raise a
 * message for the player. A play goes to ProcessAction with a closing step that runs after the
 * card's effects: a paid one takes the energy, puts the card away and reports back, a free one
 * only puts it away. The class keeps no state, so each call is given the drawers, piles and energy
 * it works on.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.CardManagement.Play;

/// <summary>The rules of playing, pocketing and retrieving a card.</summary>
public static class CardLauncher
{
    /// <summary>
    /// Plays a card from the hand, now or once its target is chosen; <paramref name="onLaunched"/> runs when it has.
    /// </summary>
    public static bool TryLaunchCard(
        ICard card,
        ICardDrawer cardDrawer,
        GameEventSO notificationEvent,
        IntResourceSo energy,
        Itargetable? target,
        int numTimes,
        bool animateUse,
        Action? onLaunched = null)
    {
        if (!card.hasUseEffect)
        {
            return Refuse(notificationEvent, "Card is not playable!");
        }

        // A negative cost passes even at 0 energy.
        if (energy.Value < card.EnergyCost)
        {
            return Refuse(notificationEvent, "Not enough energy!");
        }

        // Read now: an entry that moves the card out of the hand also ends its cost for this turn.
        var costAtLaunch = card.EnergyCost;
        // A negative cost spends all the energy and runs the card once per point, plus the extra
        // runs in numTimes: numTimes 2 and energy 3 give 2 + 3 - 1 = 4 runs. With numTimes 1 and
        // energy 0 there are no runs, but the card is still put away.
        if (costAtLaunch < 0)
        {
            numTimes += energy.Value - 1;
        }

        cardDrawer.ProcessAction(
            card, card.OnUse, PayAndPutAway, card.handIndex, requestTarget: true, target, numTimes, animateUse);
        // True means accepted, not finished: the card may still be waiting for a target, and
        // nothing is paid until PayAndPutAway runs.
        return true;

        void PayAndPutAway()
        {
            var cost = cardDrawer.IsInHand(card) ? card.EnergyCost : costAtLaunch;
            // Energy is read after the effects have run, so a negative cost also takes what the
            // card itself has just given. A cost of 2 simply adds -2.
            energy.AddToValue(cost < 0 ? -energy.Value : -cost);
            CardDiscardAction(card, cardDrawer);
            onLaunched?.Invoke();
        }
    }

    /// <summary>
    /// Checks neither hasUseEffect nor energy and asks for no target, so the card's effects may be
    /// given null. A negative cost adds no runs here.
    /// </summary>
    public static void LaunchCardForFree(
        ICard card, ICardDrawer cardDrawer, Itargetable? target, int numTimes, bool animateUse) =>
        cardDrawer.ProcessAction(
            card,
            card.OnUse,
            () => CardDiscardAction(card, cardDrawer),
            card.handIndex,
            requestTarget: false,
            target,
            numTimes,
            animateUse);

    /// <summary>Puts a played card away. Its own discard and exhaust triggers do not run.</summary>
    public static void CardDiscardAction(ICard card, ICardDrawer cardDrawer)
    {
        switch (card.DiscardAction)
        {
            // The card stays in the hand uncleared, and only the layout is refreshed below.
            case CardSO.DiscardAction.None:
                break;
            case CardSO.DiscardAction.Exhaust:
                cardDrawer.ExhaustSpecificCard(card, processExhaust: false);
                card.ClearCard();
                break;
            case CardSO.DiscardAction.Discard:
                // Clearing waits for the callback here, while the other cases clear at once.
                cardDrawer.DiscardSpecificCard(card, processDiscard: false, ClearUnlessDrawnAgain);
                break;
            case CardSO.DiscardAction.Deck:
                cardDrawer.ReturnSpecificCardToDeck(card, CardPileSO.Position.Random);
                card.ClearCard();
                break;
            case CardSO.DiscardAction.Destroy:
                cardDrawer.DestroySpecificCard(card);
                card.ClearCard();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(card), card.DiscardAction, "Unknown discard action.");
        }

        cardDrawer.RefreshHandPositions();

        // The flight takes a second, and clearing a card that is back in the hand would freeze its new face.
        void ClearUnlessDrawnAgain()
        {
            if (!cardDrawer.IsInHand(card))
            {
                card.ClearCard();
            }
        }
    }

    public static bool TryPocketCard(
        ICard card,
        ICardDrawer cardDrawer,
        GameEventSO notificationEvent,
        IntResourceSo energy,
        CardTierSO curseTierSo,
        CardPileSO pocketPile)
    {
        if (!pocketPile.HasSpace)
        {
            return Refuse(notificationEvent, "Pocket is full!");
        }

        if (energy.Value < card.EnergyCost)
        {
            return Refuse(notificationEvent, "Not enough energy!");
        }

        if (card.cardSo.cardTierSo == curseTierSo || !cardDrawer.IsInHand(card))
        {
            return Refuse(notificationEvent, "Card is not pocketable!");
        }

        // Without the floor of 0, a cost of -1 would add 1 energy instead of taking none.
        energy.AddToValue(-Math.Max(0, card.EnergyCost));
        cardDrawer.PocketSpecificCard(card);
        return true;
    }

    public static bool TryRetrievingCardFromPocket(
        ICard card,
        ICardDrawer pocketDrawer,
        ICardDrawer handDrawer,
        CardPileSO pocketPile,
        CardPileSO handPile,
        SceneObject handObject,
        GameEventSO notificationEvent)
    {
        if (!handPile.HasSpace)
        {
            return Refuse(notificationEvent, "Hand is full!");
        }

        // The view is taken first, because without one the retrieval stops here with both piles
        // untouched.
        if (pocketDrawer.RemoveFromCardDrawer(card) is not { } view)
        {
            Log.Info("card not found");
            return false;
        }

        view.SceneObject.SetParent(handObject, keepWorldPose: true);
        handDrawer.AddToCardDrawer(view);
        pocketPile.RemoveCard(card);
        handPile.AddCard(card);
        // Both piles are up to date by now, so each hand is laid out with the card in its new
        // place.
        pocketDrawer.RefreshHandPositions();
        handDrawer.RefreshHandPositions();
        return true;
    }

    private static bool Refuse(GameEventSO notificationEvent, string message)
    {
        NotificationEvent.Raise(notificationEvent, message);
        return false;
    }
}
