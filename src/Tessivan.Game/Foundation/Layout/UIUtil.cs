using System.Numerics;

namespace Tessivan.Game.Foundation.Layout;

/// <summary>The geometry of a fan of cards, counted from the left.</summary>
public static class UIUtil
{
    /// <summary>The lean of a card in degrees, when neighbours differ by <paramref name="angle"/>.</summary>
    public static float CalcCardRotation(int totalCards, int thisCard, float angle) =>
        (totalCards - 1) * angle * 0.5f - thisCard * angle;

    /// <summary>
    /// The centre of a card on an arc, measured from the top of the arc. Cards squeeze together once the row would be
    /// wider than <paramref name="maxWidth"/>.
    /// </summary>
    public static Vector2 CalcCardLocation(
        int totalCards, int thisCard, float radius, float cardWidth, float maxWidth, float defaultSpacing)
    {
        if (totalCards == 0)
        {
            return Vector2.Zero;
        }

        float spacing = totalCards == 1
            ? defaultSpacing
            : Math.Min(defaultSpacing, (maxWidth - totalCards * cardWidth) / (totalCards - 1));
        float rowWidth = totalCards * cardWidth + spacing * (totalCards - 1);
        float x = thisCard * cardWidth + spacing * thisCard + (cardWidth * 0.5f - rowWidth * 0.5f);
        return new Vector2(x, MathF.Sqrt(Math.Max(0, radius * radius - x * x)) - radius);
    }
}
