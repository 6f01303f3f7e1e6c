/*
 * Copies a card's values onto the labels and background of its face. UpdateCardDetails redraws
 * everything and calls onCardShown last; the other methods each redraw one part, so that a single
 * change need not touch the rest.
 */
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Game.CardManagement.Views;

/// <summary>Writes a card's name, rules text, cost and background onto a card face.</summary>
public sealed class CardDetailsBuilder : Component
{
    public required Label nameText;
    public required Label descriptionText;
    public required Label costText;
    public required Image cardBackground;
    public required Color temporaryCostColor;

    /// <summary>Draws whatever else the face shows of a card, such as its emblem and its tier's frame.</summary>
    public Action<ICard>? onCardShown;

    public void UpdateCardDetails(ICard card, SceneObject? player, bool showUpgradeSample)
    {
        UpdateCardName(card);
        UpdateCardDescription(card, player, forceUpdate: false, showUpgradeSample);
        UpdateCardEnergyCost(card);
        UpdateCardBackground(card);
        onCardShown?.Invoke(card);
    }

    public void UpdateCardName(ICard card) => nameText.Text = card.Name;

    public void UpdateCardDescription(ICard card, SceneObject? player, bool forceUpdate, bool showUpgradeSample) =>
        descriptionText.Text = card.GetDescription(player, forceUpdate, showUpgradeSample);

    /// <summary>
    /// A cost of -1 shows X. A cost of 0 hides the label, unless the card has a discard action, in
    /// which case 0 is shown.
    /// </summary>
    public void UpdateCardEnergyCost(ICard card)
    {
        var cost = card.EnergyCost;
        costText.Text = cost < 0 ? "X" : cost.ToString();
        costText.SceneObject.SetActive(cost != 0 || card.DiscardAction != CardSO.DiscardAction.None);
        // White is set explicitly, since the label may still be tinted from an earlier cost or
        // card.
        costText.Color = card.HasTurnSpecificCost ? temporaryCostColor : Color.White;
    }

    public void UpdateCardBackground(ICard card) => cardBackground.Sprite = card.cardSo.entireCardBackground;
}
