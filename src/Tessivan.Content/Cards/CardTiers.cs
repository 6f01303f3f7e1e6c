/*
 * Builds one tier object for each rarity, with its name, price, colour and a shared card back
 * picture, and groups apart the ones that cost something.
 */
using Tessivan.Content.Art;
using Tessivan.Engine.Maths;
using Tessivan.Game.CardManagement;

namespace Tessivan.Content.Cards;

/// <summary>The four priced tiers, and the curses.</summary>
public sealed class CardTiers
{
    public readonly CardTierSO Common = Tier(nameof(Common), price: 25, Palette.Stone);
    public readonly CardTierSO Uncommon = Tier(nameof(Uncommon), price: 50, Palette.Teal);
    public readonly CardTierSO Rare = Tier(nameof(Rare), price: 85, Palette.Violet);
    public readonly CardTierSO Fabled = Tier(nameof(Fabled), price: 140, Palette.Amber);
    public readonly CardTierSO Curse = Tier(nameof(Curse), price: 0, Palette.Blood.Darker(0.45f));

    /// <summary>
    /// Leaves out Curse, whose price is 0. Each read makes a new array over the same tier objects.
    /// </summary>
    public CardTierSO[] Priced => [Common, Uncommon, Rare, Fabled];

    private static CardTierSO Tier(string name, int price, Color color) =>
        new() { Name = name, price = price, color = color, cardBackSprite = Pictures.Get("Cards/Back") };
}
