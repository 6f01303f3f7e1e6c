using Tessivan.Content;
using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.CardActions.Picks;
using Tessivan.Game.CardManagement.Picking;
using Tessivan.Game.Run.PowerUps;
using Tessivan.Game.Run.Progress;
using Tessivan.Game.Run.Shop.Goods;

namespace Tessivan.Playtest.Play.Strategies.Careful;

/// <summary>
/// Plays like an attentive person. It knows what the screen shows and no card or monster by name, and it never
/// looks at the order of the draw pile or past a monster's intent.
/// </summary>
public sealed class CarefulStrategy : IStrategy
{
    private const float LeastGainFromACard = 1;
    private const float LeastGainPerGold = 0.04f;
    private const int SmallestDeck = 9;

    // A better card is drawn many times in the rest of a run, where health is spent once.
    private const float DrawsAhead = 7;

    public ICard ChooseStartingCard(IReadOnlyList<ICard> affordable) =>
        affordable.MaxBy(new Appraiser().GainFromAdding)!;

    public Route ChooseRoute(IReadOnlyList<Chamber> open) => Wayfinder.Choose(open);

    // The whole hand, since a card that is too dear now may be paid for by another.
    public CardPlay? ChoosePlay(IReadOnlyList<ICard> playable, IReadOnlyList<SceneObject> monsters) =>
        TurnPlanner.BestOpening(Board.Seen(monsters), Assets.Piles.Hand.cards) is var (card, target)
            ? new CardPlay(card, monsters[target])
            : null;

    public ICard ChoosePick(IReadOnlyList<ICard> hand, PickCardInstructionsSO request)
    {
        var appraiser = new Appraiser();
        return hand.MaxBy(card => request.TotalTimesAllowed(card) <= 0 ? float.MinValue : request.action switch
        {
            BaseCardActionDiscardPicked => Parting(card, card.hasDiscardEffect),
            BaseCardActionExhaustPicked => Parting(card, card.hasExhaustEffect),
            BaseCardActionUpgradeCard or BaseCardActionPermUpgradeCard => appraiser.GainFromUpgrading(card),
            _ => appraiser.Value(card),
        })!;

        float Parting(ICard card, bool isTriggered) => isTriggered ? Worth.Energy : -appraiser.Value(card);
    }

    public ICard ChooseRetrieval(IReadOnlyList<ICard> pile) => pile.MaxBy(new Appraiser().Value)!;

    public ICard? ChooseReward(IReadOnlyList<ICard> offered)
    {
        var appraiser = new Appraiser();
        return offered
            .Where(card => appraiser.GainFromAdding(card) >= LeastGainFromACard)
            .MaxBy(appraiser.GainFromAdding);
    }

    public PowerUpSO? ChoosePowerUp(IReadOnlyList<PowerUpSO> offered) => offered.MaxBy(PowerUpWorth.Of);

    public Deal? ChooseDeal(IReadOnlyList<Deal> affordable)
    {
        var appraiser = new Appraiser();
        var (deal, rate) = affordable
            .Select(deal => (deal, rate: Gain(deal, appraiser) / Math.Max(deal.Price, 1)))
            .MaxBy(offer => offer.rate);
        return rate >= LeastGainPerGold ? deal : null;
    }

    private static float Gain(Deal deal, Appraiser appraiser) => deal switch
    {
        { Kind: DealKind.Buy, Card: { } card } => appraiser.GainFromAdding(card),
        { Kind: DealKind.Upgrade, Card: { } card } => appraiser.GainFromUpgrading(card),
        { Kind: DealKind.Remove, Card: { } card } when Assets.Piles.Deck.cards.Count > SmallestDeck =>
            appraiser.GainFromRemoving(card),
        { Kind: DealKind.Heal } => GainFromHealing(),
        _ => 0,
    };

    // Health is the dearer the less is left of it.
    private static float GainFromHealing()
    {
        var health = Assets.Run.Health;
        var healed = Math.Min(ShopItemHeal.Amount, health.maxLevel - health.Value);
        return healed * Worth.Health / DrawsAhead / health.GetPercent();
    }
}
