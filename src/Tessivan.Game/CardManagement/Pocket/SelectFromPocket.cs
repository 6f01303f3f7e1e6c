/*
 * Opens the pocket over the hand when its event is raised in the player's turn, and starts a pick
 * in which each chosen card goes to the hand through CardLauncher. The pick lasts until the player
 * is done or the pocket is empty, and Close then undoes what Open set up. pocketVisible marks the
 * open state and stops a second opening. OnDisable also drops the subscription and the flag.
 */
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.CardManagement.Picking;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Play;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.CardManagement.Pocket;

/// <summary>Lays the pocket's cards out and lets the player take them back into the hand.</summary>
public sealed class SelectFromPocket : EventSOListener
{
    public const int HandSortingOrder = -2;
    /// <summary>
    /// Lower than HandSortingOrder, so the hand moves back while the pocket is open: with a base of
    /// 10 it goes from 8 to 6.
    /// </summary>
    public const int HandSortingOrderBehindPocket = -4;

    public required CardDrawer pocketDrawer;
    public required CardDrawer handDrawer;
    public required PickCardHandler pickCardHandler;
    public required CardPileSO handPile;
    public required CardPileSO pocketPile;
    public required LocalizedString message;
    public required GameEventSO notificationEvent;
    public required Canvas handCardsCanvas;

    /// <summary>The drawing order that the two orders of the hand are counted from.</summary>
    public int baseSortingOrder;

    /// <summary>The parent of the hand's card views.</summary>
    public required SceneObject handObject;
    public required BoolSO pocketVisible;
    public required StringSO currentState;

    protected override void OnEventRaised()
    {
        if (currentState.Value != StateNames.PlayerTurn || !pocketPile.HasCards || pocketVisible.Value)
        {
            return;
        }

        // The open pocket covers the hand, so it must not open over a request that wants hand cards.
        if (pickCardHandler.Current is { hasDoneButton: true })
        {
            pickCardHandler.DismissCurrent();
        }

        // A request that must be answered, or another that has moved up, keeps the pocket closed.
        if (pickCardHandler.Current is null)
        {
            Open();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Removing a handler that was not added does nothing, so this also holds for a closed
        // pocket.
        pocketPile.OnEmpty -= pickCardHandler.DismissCurrent;
        pocketVisible.SetValueSilently(false);
    }

    private void Open()
    {
        pocketVisible.Value = true;
        handCardsCanvas.SortingOrder = baseSortingOrder + HandSortingOrderBehindPocket;
        // The cards are only shown here; they are in the pocket pile already.
        pocketDrawer.Draw(pocketPile.cards);
        // Taking the last card out ends the pick, so the player is not left choosing from an empty
        // pocket.
        pocketPile.OnEmpty += pickCardHandler.DismissCurrent;
        pickCardHandler.SetRunOnPickCard(new PickCardInstructionsSO
        {
            message = message,
            pickedCardAction = card => CardLauncher.TryRetrievingCardFromPocket(
                card, pocketDrawer, handDrawer, pocketPile, handPile, handObject, notificationEvent),
            totalCards = PickCardInstructionsSO.UntilDone,
            hasDoneButton = true,
            autoRunnable = false,
            OnComplete = Close,
        });
    }

    private void Close()
    {
        pocketPile.OnEmpty -= pickCardHandler.DismissCurrent;
        pocketVisible.Value = false;
        handCardsCanvas.SortingOrder = baseSortingOrder + HandSortingOrder;
        // The loop runs over a copy, as pocketing a card may change the pile's own list, and
        // changing a list during foreach throws.
        foreach (var card in pocketPile.cards.ToArray())
        {
            pocketDrawer.PocketSpecificCard(card);
        }
    }
}
