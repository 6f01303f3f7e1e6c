namespace Tessivan.Game.Run.Shop;

/// <summary>Something that the player pays for.</summary>
public interface IPurchasable
{
    /// <summary>Carries the change of the purse, which is the price negated.</summary>
    event Action<int>? OnPurchaseSuccess;
}
