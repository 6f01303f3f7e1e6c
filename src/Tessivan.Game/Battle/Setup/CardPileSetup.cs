using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Battle.Setup;

/// <summary>
/// Shuffles the run's deck into the draw pile for a fresh battle, or leaves the piles as they were saved.
/// </summary>
public sealed class CardPileSetup : BattleSetupStep
{
    public required CardPileSO basePile;
    public required CardPileSO drawPile;
    public required CardPileSO discardPile;
    public required CardPileSO hand;
    public required CardPileSO exhaustPile;
    public required CardPileSO pocketPile;
    public required CSharpEventSO battleLeave;

    protected override void OnCreate()
    {
        base.OnCreate();
        Reconnect(pocketPile);
        CardPileSO[] battlePiles = [drawPile, hand, exhaustPile, discardPile];
        if (IsResuming)
        {
            Array.ForEach(battlePiles, Reconnect);
            return;
        }

        Array.ForEach(battlePiles, pile => pile.RemoveAll());
        if (basePile.cards.Count == 0)
        {
            basePile.ResetStartingCards();
        }

        ResetCards();
        drawPile.AddCards(CardsOutsidePocket());
        drawPile.Shuffle();
    }

    protected override void OnEnable() => battleLeave.OnEventRaised += ResetCards;

    protected override void OnDisable() => battleLeave.OnEventRaised -= ResetCards;

    private List<ICard> CardsOutsidePocket() => basePile.cards.FindAll(card => !pocketPile.cards.Contains(card));

    private void ResetCards() => CardsOutsidePocket().ForEach(card => card.ResetCardToPermanentState());

    // Each pile loads its own copy of a card. The deck must share the one in play, or lasting changes to it are lost.
    private void Reconnect(CardPileSO pile)
    {
        var deck = basePile.cards;
        foreach (var card in Enumerable.Reverse(pile.cards))
        {
            if (!deck.Contains(card) && deck.FindIndex(card.IsSimilarTo) is >= 0 and var twin)
            {
                // While a card sat in the pocket, a shop may have upgraded the deck's copy.
                for (var owed = deck[twin].PermanentUpgrades - card.PermanentUpgrades; owed > 0; owed--)
                {
                    card.PermanentUpgrade();
                }

                deck.RemoveAt(twin);
                deck.Add(card);
            }
        }
    }
}
