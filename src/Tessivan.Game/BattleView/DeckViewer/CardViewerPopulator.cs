/*
 * Acts as the data source of a recycling list: Show swaps the cards and redisplays, and the list
 * reads them through GetItemCount and SetCell.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.BattleView.DeckViewer;

/// <summary>Feeds the request's cards to a recycling list, which builds views only for those in sight.</summary>
public sealed class CardViewerPopulator : DeckDisplayListener, IListSource
{
    public required RecyclingList list;
    public required SceneObject contents;
    public required CSharpEventSO deckDisplayEvent;

    private List<ICard> _cards = [];

    protected override CSharpEventSO Requests => deckDisplayEvent;

    public int GetItemCount() => _cards.Count;

    public void SetCell(SceneObject cell, int index) =>
        (cell.Find<ICardData>() ?? throw new InvalidCastException($"{cell} is not a card view."))
            .SetCard(_cards[index]);

    /// <summary>
    /// The source is set first because the base call can show a stored request at once, which
    /// already makes the list display.
    /// </summary>
    protected override void OnEnable()
    {
        list.Source = this;
        base.OnEnable();
    }

    protected override void Show(DeckDisplayParams request)
    {
        _cards = CardsOf(request);
        // ToList takes a copy, so that destroying cells cannot disturb the collection being
        // walked.
        contents.Children.ToList().ForEach(cell => cell.Destroy());
        list.Display();
    }
}
