/*
 * Sorts the view's card into one of three states and tells the card brain which: not eligible,
 * special case or usable. While picks are left, the pick instructions decide; otherwise the card
 * needs a use effect and enough energy. Check reads all values anew, so any of the events it
 * listens to can trigger it.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.CardActions.Picks;
using Tessivan.Game.CardManagement.Picking;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.BattleView.CardUI;

/// <summary>Decides whether a hand card can be played now, or is worth picking.</summary>
public sealed class CardStatusChecker : Component
{
    public required IntResourceSo energy;
    public required IntSO cardsLeftToPick;
    public required IntSO playNextCardXTimes;
    public required PickCardInstructionsSO pickCardInstructions;

    private ICardData _cardData = null!;
    private ICardBrain _cardBrain = null!;
    /// <summary>
    /// Remembered because the view already names the new card when OnCardSet arrives, and the old
    /// one must still be unsubscribed from.
    /// </summary>
    private ICard? _watched;

    protected override void OnCreate()
    {
        _cardData = Get<ICardData>();
        _cardBrain = Get<ICardBrain>();
    }

    protected override void OnEnable()
    {
        _cardData.OnCardSet += CheckNewCard;
        energy.OnChange += Check;
        cardsLeftToPick.OnChange += Check;
        playNextCardXTimes.OnChange += Check;
    }

    protected override void OnDisable()
    {
        _cardData.OnCardSet -= CheckNewCard;
        energy.OnChange -= Check;
        cardsLeftToPick.OnChange -= Check;
        playNextCardXTimes.OnChange -= Check;
        Watch(null);
    }

    private void CheckNewCard()
    {
        Watch(_cardData.Card);
        Check();
    }

    /// <summary>
    /// Null only releases the card watched so far.
    /// </summary>
    private void Watch(ICard? card)
    {
        _watched?.OnEnergyCostChanged -= Check;
        _watched = card;
        _watched?.OnEnergyCostChanged += Check;
    }

    private void Check()
    {
        if (_cardData.Card is not { } card)
        {
            return;
        }

        var isPicking = cardsLeftToPick.Value > 0;
        // With 2 energy a card that costs 2 passes and one that costs 3 does not. During a pick,
        // energy is not asked about.
        if (!(isPicking ? IsCandidate(card) : card.hasUseEffect && energy.Value >= card.EnergyCost))
        {
            _cardBrain.ClearBloom();
        }
        else if (isPicking || playNextCardXTimes.Value > 1)
        {
            // Reached by a pick candidate, or by a playable card when the count is 2 or more; a
            // count of 1 leads to the plain usable state.
            _cardBrain.CardSpecialCase();
        }
        else
        {
            _cardBrain.CardUsable();
        }
    }

    /// <summary>
    /// A card qualifies only if the pending action can do something to it: one that costs 0 is no
    /// candidate for a cost reduction. An action not listed here, or none, accepts no card.
    /// </summary>
    private bool IsCandidate(ICard card) => pickCardInstructions.action switch
    {
        BaseCardActionExhaustPicked => card.hasExhaustEffect,
        BaseCardActionDiscardPicked => card.hasDiscardEffect,
        BaseCardActionReduceEnergyCost => card.EnergyCost > 0,
        BaseCardActionUpgradeCard or BaseCardActionPermUpgradeCard => card.Upgradeable,
        _ => false,
    };
}
