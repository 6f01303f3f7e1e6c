/*
 * Builds the sorted list of unlocked cards on enabling and passes it to Show, which each subclass
 * implements in its own way. UnlockedCardListShower gives the list to UIList at once, while
 * UnlockedCardsPopulator keeps it and serves cells to a RecyclingList by index.
 */
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Displays;

namespace Tessivan.Game.Menus.Profile.Collections;

/// <summary>Shows the unlocked cards, cheapest tier first, and counts them.</summary>
public abstract class UnlockedCardsView : Component
{
    public required CardSOList unlockedCards;
    public required CardDatabaseSO cardDatabaseSO;
    public required Label counterText;
    public required CardTierSO curseCardsTier;

    protected override void OnEnable()
    {
        var total = cardDatabaseSO.allItems.Unlockable(curseCardsTier).Count();
        counterText.Text = StringTables.Format("{0} / {1}", unlockedCards.items.Count, total);
        // Cards of equal price are ordered by name under the invariant culture, so the order does
        // not shift with the player's language. Each CardSO is wrapped in a new Card because Show
        // takes ICard.
        Show([.. unlockedCards.items.Unlockable(curseCardsTier)
            .OrderBy(card => card.cardTierSo.price)
            .ThenBy(card => card.Name, StringComparer.InvariantCulture)
            .Select(card => new Card(card))]);
    }

    protected abstract void Show(List<ICard> cards);
}

/// <summary>The unlocked cards as children of its object, each with what an upgrade would add.</summary>
public sealed class UnlockedCardListShower : UnlockedCardsView
{
    /// <summary>
    /// A child without a CardDetailsBuilder is passed over.
    /// </summary>
    protected override void Show(List<ICard> cards) => UIList.Display(cards, Transform, (card, face) =>
        face.FindInChildren<CardDetailsBuilder>()?.UpdateCardDetails(card, player: null, showUpgradeSample: true));
}

/// <summary>The unlocked cards in a recycling list.</summary>
public sealed class UnlockedCardsPopulator : UnlockedCardsView, IListSource
{
    public required RecyclingList scrollList;

    /// <summary>
    /// Starts empty, so a count asked for before the first Show is 0.
    /// </summary>
    private List<ICard> _cards = [];

    public int GetItemCount() => _cards.Count;

    public void SetCell(SceneObject cell, int index) =>
        cell.Get<ICardData>().SetCard(_cards[index], showUpgradeSample: false);

    protected override void Show(List<ICard> cards)
    {
        // The cards are stored before Display is called because GetItemCount and SetCell answer
        // from this field.
        _cards = cards;
        scrollList.Source = this;
        scrollList.Display();
    }
}
