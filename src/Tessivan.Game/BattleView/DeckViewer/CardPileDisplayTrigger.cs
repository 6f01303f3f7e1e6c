using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.BattleView.DeckViewer;

/// <summary>A pile's button: it counts the cards, and opens the viewer on them.</summary>
public sealed class CardPileDisplayTrigger : Component
{
    public required CardPileSO cardPile;
    public required CSharpEventSO deckDisplay;
    public required Label cardCountText;

    /// <summary>Shows nothing for an empty pile, and otherwise its latest card on the card view below.</summary>
    public bool hideIfEmpty;

    private ICardData? _cardData;

    public void DisplayCardPile() => deckDisplay.ShowPile(cardPile);

    public void UpdatePile()
    {
        cardCountText.Text = $"{cardPile.cards.Count}";
        if (!hideIfEmpty)
        {
            return;
        }

        SceneObject.SetChildrenActive(cardPile.HasCards);
        Get<Button>().Interactable = cardPile.HasCards;
        if (cardPile.HasCards)
        {
            _cardData?.SetCard(cardPile.cards[^1]);
        }
    }

    protected override void OnCreate() => _cardData = FindInChildren<ICardData>(includeInactive: true);

    protected override void OnEnable()
    {
        cardPile.OnPileChange += UpdatePile;
        UpdatePile();
    }

    protected override void OnDisable() => cardPile.OnPileChange -= UpdatePile;
}
