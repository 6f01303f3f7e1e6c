using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Game.CardManagement.Views;

/// <summary>The price tag of a card on sale.</summary>
public sealed class CardPriceDisplay : Component
{
    public required Label priceText;

    public void UpdatePriceText(int price) => priceText.Text = price.ToString();
}
