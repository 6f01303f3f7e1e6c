/*
 * Hands out a card's picture from the cheapest source that still fits: the card's own, then the
 * one stored on its asset, then a fresh snapshot of the card face. A picture kept on a card is
 * dropped when the card changes, so the next request draws it again. The one on the asset serves
 * unchanged copies only.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Game.BattleView.CardUI;

/// <summary>Renders cards to pictures and remembers them. One lives through all scenes.</summary>
public sealed class CardSpriteMaker : Component
{
    /// <summary>An inactive card face, which the picture is framed by.</summary>
    public required SceneObject cardObject;
    public required CardSOList completedCards;

    private static readonly GameLocal<CardSpriteMaker?> Live = new();

    public static CardSpriteMaker? Instance => Live.Value;

    public Sprite CreateSprite(ICard card, SceneObject? player, bool forceUpdate)
    {
        if (!forceUpdate && card.CardSprite is { } own)
        {
            return own;
        }

        // Only a card that looks as authored may share its picture with other copies.
        var asset = card.cardSo;
        var isPlain = player is null && card is { Upgrades: 0, Counter: 0, HasTurnSpecificCost: false }
            && card.EnergyCost == asset.cardCost && card.DiscardAction == asset.discardAction;
        var isCompleted = completedCards.items.Contains(asset);
        // The stored picture counts only if it was drawn in the same completion state. One drawn
        // before the card was completed has false against true now, so it is drawn anew and
        // replaced.
        var canShare = !forceUpdate && isPlain && asset.spriteIsCompletedCardSprite == isCompleted;
        var picture = (canShare ? asset.defaultCardSprite : null) ?? Render(card, player);
        if (isPlain)
        {
            (asset.defaultCardSprite, asset.spriteIsCompletedCardSprite) = (picture, isCompleted);
        }

        // A card that still has a picture, as in a forced update, is already being watched;
        // subscribing again would double the handlers.
        if (card.CardSprite is null)
        {
            ForgetOnChange(card);
        }

        return card.CardSprite = picture;
    }

    protected override void OnCreate() => Live.Claim(this);

    private static void ForgetOnChange(ICard card)
    {
        card.OnCardUpgraded += Forget;
        card.OnEnergyCostChanged += Forget;
        card.OnCardCounterUpdated += Forget;

        // Unsubscribes itself as well, since the next CreateSprite finds no picture and subscribes
        // afresh.
        void Forget()
        {
            card.CardSprite = null;
            card.OnCardUpgraded -= Forget;
            card.OnEnergyCostChanged -= Forget;
            card.OnCardCounterUpdated -= Forget;
        }
    }

    private Sprite Render(ICard card, SceneObject? player)
    {
        cardObject.SetActive(true);
        cardObject.FindInChildren<CardDetailsBuilder>()!.UpdateCardDetails(card, player, showUpgradeSample: true);
        var texture = Snapshot.Of(cardObject);
        cardObject.SetActive(false);
        return Sprite.FromTexture(texture, Vector2.Zero, pixelsPerUnit: 100);
    }
}
