namespace Tessivan.Game.Run.Shop;

/// <summary>The bounds that every price keeps to, so that no sum with one can overflow or outgrow its label.</summary>
public static class Prices
{
    /// <summary>The dearest price there is: four digits, as many as a price label has room for.</summary>
    public const int Most = 9_999;

    /// <summary>A price raised by a factor, held at <see cref="Most"/>.</summary>
    public static int Grown(int price, double factor) => (int)Math.Clamp(price * factor, 0, Most);
}
