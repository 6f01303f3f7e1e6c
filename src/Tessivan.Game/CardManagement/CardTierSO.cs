using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.CardManagement;

/// <summary>A rarity of cards: its shop price and its look.</summary>
public sealed class CardTierSO : DataAsset
{
    public int price;
    public Color color;
    public Sprite? infectionSprite;
    public Sprite? cardBackSprite;
}
