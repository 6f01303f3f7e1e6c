using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Buttons;

namespace Tessivan.Game.Run.Shop.Choosing;

/// <summary>A button that acts on the card shown by a card face.</summary>
public abstract class CardButton : CustomButton
{
    public required SceneObject cardObject;

    public ICardData CardData => field ??= cardObject.Get<ICardData>();

    protected ICard ShownCard => CardData.Card ?? throw new InvalidOperationException($"{cardObject} shows no card.");
}
