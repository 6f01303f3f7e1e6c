/*
 * Has the shared CardSpriteMaker draw the card and puts the result in cardImage; its Instance must
 * exist before UpdateCardDetails is called.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement;

namespace Tessivan.Game.BattleView.CardUI;

/// <summary>Shows a card as a single picture.</summary>
public sealed class CardDetailsDisplay : Component
{
    public required Image cardImage;

    public void UpdateCardDetails(ICard card, SceneObject? player, bool forceUpdate) =>
        cardImage.Sprite = CardSpriteMaker.Instance!.CreateSprite(card, player, forceUpdate);
}
