/*
 * Holds the views of the hand in one list, whose order gives each card its index and its
 * neighbours. Adding only appends: the caller sets the index and refreshes the links, whereas
 * removing one card does both here.
 */
using Tessivan.Engine.UI.Controls;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Game.BattleView.CardMovement;

/// <summary>Keeps a hand's views in order, numbered and linked for keys and pads.</summary>
public sealed class HandCardList : IHandCardList
{
    private readonly List<ICardObject> _cards = [];

    public int CountCardsVisible() => _cards.Count(view => view.IsVisible);

    public int CountCardsInPlay() => _cards.Count;

    public ICardObject GetCard(int index) => _cards[index];

    public ICardObject? GetCard(ICard card) => _cards.Find(view => view.card == card);

    /// <summary>
    /// This is the live list, not a copy, so adding or removing views while looping over it throws.
    /// </summary>
    public IReadOnlyList<ICardObject> GetAllCards() => _cards;

    public void Add(ICardObject cardObject) => _cards.Add(cardObject);

    public void RemoveCardFromPlay(int index) => RemoveCardFromPlay(_cards[index]);

    public void RemoveCardFromPlay(ICardObject cardObject)
    {
        _cards.Remove(cardObject);
        // Closes the gap: with four cards, removing index 1 turns 2 and 3 into 1 and 2.
        for (var i = 0; i < _cards.Count; i++)
        {
            _cards[i].SetIndex(i);
        }

        RefreshNavigationForCardsInPlay();
    }

    public void RemoveAllFromPlay() => _cards.Clear();

    public void RefreshNavigationForCardsInPlay()
    {
        // Stops at the first index without a button, normally the end of the list. The first and
        // last cards pass null for the missing neighbour.
        for (var i = 0; ButtonAt(i) is { } button; i++)
        {
            NavigatorHelper.SetNavigationOptions(button, ButtonAt(i - 1), ButtonAt(i + 1));
        }
    }

    private Button? ButtonAt(int index) => _cards.ElementAtOrDefault(index)?.GetButton();
}
