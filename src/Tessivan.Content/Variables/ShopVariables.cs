using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Variables;

/// <summary>The signals between the cards that can be chosen and the panel that confirms the choice.</summary>
public sealed class ShopVariables
{
    public readonly GameEventSO CardClicked = new("cardClicked");
    public readonly BoolSO ConfirmOpen = new("confirmCard");

    /// <summary>A card has joined the deck; its parameter says which, and from where on the screen.</summary>
    public readonly CSharpEventSO CardPurchased = new("cardPurchased");
}
