using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Shop;

/// <summary>The one rule of every payment: the purse must hold the whole price.</summary>
public static class Merchant
{
    public static bool Purchase(int price, IntSO playerPurse, Action? onPurchase = null)
    {
        if (playerPurse.Value < price)
        {
            return false;
        }

        playerPurse.Value -= price;
        onPurchase?.Invoke();
        return true;
    }
}
