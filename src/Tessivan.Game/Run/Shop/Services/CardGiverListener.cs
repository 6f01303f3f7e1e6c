using Tessivan.Engine.Scenes;
using Tessivan.Game.BattleView.CardMovement;
using Tessivan.Game.CardManagement;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Run.Shop.Services;

/// <summary>Reacts, while enabled, to each card that its object puts into the deck.</summary>
public abstract class CardGiverListener : Component
{
    private ICardGiver Giver => field ??= Get<ICardGiver>();

    protected abstract void OnCardAcquired(ICard card);

    protected override void OnEnable() => Giver.OnCardAcquired += OnCardAcquired;

    protected override void OnDisable() => Giver.OnCardAcquired -= OnCardAcquired;
}

/// <summary>Unlocks every card that is bought or taken.</summary>
public sealed class CardUnlocker : CardGiverListener
{
    public required CardSOList unlockedCards;

    protected override void OnCardAcquired(ICard card) => unlockedCards.Add(card.cardSo);
}

/// <summary>Announces a new card and where it came from, so that it can be seen flying to the deck.</summary>
public sealed class CardPurchaseBroadcaster : CardGiverListener
{
    public required CSharpEventSO cardPurchasedEvent;

    public void BroadcastCardPurchased(ICard card) => cardPurchasedEvent.Raise(new CardAcquireDetails(card, Rect));

    protected override void OnCardAcquired(ICard card) => BroadcastCardPurchased(card);
}
