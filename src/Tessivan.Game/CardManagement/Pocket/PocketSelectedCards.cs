using Tessivan.Engine.Localization;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.CardManagement.Picking;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Play;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.CardManagement.Pocket;

/// <summary>Lets the player pay for hand cards now and put them in the pocket, to play for free later.</summary>
public sealed class PocketSelectedCards : EventSOListener
{
    /// <summary>Whether to start even when the pocket already holds a card.</summary>
    public bool forcePocket;
    public required PickCardHandler pickCardHandler;
    public required CardDrawer cardDrawer;
    public required LocalizedString message;
    public required GameEventSO notificationEvent;
    public required IntResourceSo energy;
    public required CardTierSO curseTierSo;
    public required CardPileSO handPile;
    public required CardPileSO pocketPile;
    public required StringSO currentState;

    // A card that stays in the hand would be free for ever once pocketed.
    private const int StayingCardSurcharge = 3;

    private readonly Dictionary<ICard, int> _cardCosts = [];

    protected override void OnEventRaised()
    {
        if (currentState.Value != StateNames.PlayerTurn || (pocketPile.HasCards && !forcePocket))
        {
            return;
        }

        // The pocket's own requests end first, so that no other pick is made among the raised costs. A pick that a
        // card's effect asked for has no done button and must be answered: the pocket waits for it.
        while (pickCardHandler.Current is { hasDoneButton: true })
        {
            pickCardHandler.DismissCurrent();
        }

        if (pickCardHandler.Current is not null)
        {
            return;
        }

        foreach (var card in handPile.cards)
        {
            _cardCosts[card] = card.EnergyCost;
            card.SetEnergyCostForTurn(PocketCost(card));
        }

        pickCardHandler.SetRunOnPickCard(new PickCardInstructionsSO
        {
            message = message,
            pickedCardAction = card =>
                CardLauncher.TryPocketCard(card, cardDrawer, notificationEvent, energy, curseTierSo, pocketPile),
            totalCards = PickCardInstructionsSO.UntilDone,
            hasDoneButton = true,
            hasEnergyDisplay = true,
            autoRunnable = false,
            OnComplete = RestoreCosts,
        });
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_cardCosts.Count > 0)
        {
            // Leaving the battle has already saved the hand, with its pocket costs.
            RestoreCosts();
            handPile.Save();
        }
    }

    private static int PocketCost(ICard card)
    {
        var cost = card.EnergyCost < 0 ? 1 : card.EnergyCost;
        if (card.DiscardAction != CardSO.DiscardAction.None)
        {
            return cost;
        }

        return card.UseModifiers.Count > 0 ? cost + StayingCardSurcharge : 1;
    }

    private void RestoreCosts()
    {
        foreach (var (card, cost) in _cardCosts)
        {
            if (handPile.Contains(card))
            {
                card.SetEnergyCostForTurn(cost);
            }
        }

        _cardCosts.Clear();
    }
}
