/*
 * Adds a health check and the healing to ShopItem's sale: Purchase reads PurchaseAllowed before
 * any money moves, and OnPurchase runs once the purse has paid.
 */
using Tessivan.Engine.Localization;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Shop.Goods;

/// <summary>Sells health to a player who lacks some.</summary>
public sealed class ShopItemHeal : ShopItem
{
    public const float Amount = 20;

    private const float Tolerance = 0.01f;

    public required FloatResourceSo healSo;
    public required LocalizedString maxLevelMessage;

    public override bool PurchaseAllowed
    {
        // Reading this notifies a player at full health, so it is not a silent query.
        get
        {
            // With a maximum of 50, a value of 49.995 already counts as full.
            var isHurt = healSo.maxLevel - healSo.Value > Tolerance;
            if (!isHurt)
            {
                NotificationEvent.Raise(notificationEvent, maxLevelMessage.Get());
            }

            return isHurt;
        }
    }

    public override void OnPurchase()
    {
        base.OnPurchase();
        healSo.AddToValue(Amount);
    }
}
