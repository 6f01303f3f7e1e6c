using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Game.Run.Shop.StartingCards;

/// <summary>Lists the cards that a custom run may buy its first deck from.</summary>
public sealed class StartingCardPopulator : Component, IListSource
{
    private const int Markup = 2;

    public required RecyclingList list;
    public required SceneObject contents;
    public required CardDatabaseSO db;
    public required CardSOList unlockedCards;
    public required CardTierSO[] tiersToDisplay;
    public required CardPileSO baseDeck;
    public bool allCardsFree;

    /// <summary>Keeps the stock as it was first listed, since buying a card unlocks it and so moves it up the list.</summary>
    public ShopVisitSO? visit;

    private List<ICard> _cards = [];
    private CardPriceModifier? _cardPriceModifier;

    /// <summary>Every card of the stock in the order listed, scrolled into view or not.</summary>
    public IReadOnlyList<ICard> Listed => _cards;

    public int GetItemCount() => _cards.Count;

    public void SetCell(SceneObject cell, int index) => cell.Get<ICardData>().SetCard(_cards[index]);

    protected override void OnEnable() => list.Source = this;

    protected override void OnStart()
    {
        contents.Children.ToList().ForEach(cell => cell.Destroy());
        if (visit?.Shelf() is { } kept)
        {
            _cards = [.. kept.OfType<ICard>()];
        }
        else
        {
            _cards = Stock();
            visit?.KeepShelf(_cards);
        }

        if (!allCardsFree)
        {
            _cardPriceModifier = new CardPriceModifier(baseDeck, _cards);
        }

        list.Display();
    }

    protected override void OnDisable() => _cardPriceModifier?.Dispose();

    private List<ICard> Stock()
    {
        var cards = db.allItems.Where(card => tiersToDisplay.Contains(card.cardTierSo))
            .ToCards()
            .OrderByTier(unlockedCards);
        cards.ForEach(card => card.Price = allCardsFree ? 0 : Prices.Grown(card.Price, Markup));
        return allCardsFree ? [.. cards.OrderBy(card => card.cardSo.Name, StringComparer.OrdinalIgnoreCase)] : cards;
    }
}
