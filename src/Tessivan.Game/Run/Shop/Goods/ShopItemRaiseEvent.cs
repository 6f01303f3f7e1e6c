using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Run.Shop.Goods;

/// <summary>Sells whatever answers an event, such as a fresh shelf.</summary>
public sealed class ShopItemRaiseEvent : ShopItem
{
    public GameEventSO? gameEventToRaise;

    public override bool PurchaseAllowed => true;

    public override void OnPurchase()
    {
        base.OnPurchase();
        gameEventToRaise?.Raise();
    }
}
