using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Shop.Goods;

/// <summary>A button that sells something, and asks more for it after each sale.</summary>
public abstract class ShopItem : CustomButton, IPurchasable
{
    public required IntSO basePrice;
    public required float increaseMult;
    public required IntSO playerPurse;
    public required GameEventSO notificationEvent;
    public required Label priceText;

    /// <summary>The trader's visit, which keeps a grown price through a quit.</summary>
    public ShopVisitSO? visit;

    public event Action<int>? OnPurchaseSuccess;

    public int Price { get; private set; }

    /// <summary>Whether there is anything to sell. An item that refuses tells the player why.</summary>
    public abstract bool PurchaseAllowed { get; }

    public override void OnClick() => Purchase();

    public virtual void Purchase()
    {
        if (PurchaseAllowed && !Merchant.Purchase(Price, playerPurse, OnPurchase))
        {
            NotificationEvent.Raise(notificationEvent, "Not enough money!");
        }
    }

    public virtual void OnPurchase()
    {
        OnPurchaseSuccess?.Invoke(-Price);
        SetPrice(Prices.Grown(Price, increaseMult));
        visit?.KeepPrice(SceneObject.Name, Price);
    }

    protected override void OnStart() => SetPrice(visit?.PriceOf(SceneObject.Name, basePrice.Value) ?? basePrice.Value);

    private void SetPrice(int price)
    {
        Price = price;
        priceText.Text = $"{price}";
    }
}
