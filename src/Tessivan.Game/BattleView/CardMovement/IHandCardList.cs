using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Game.BattleView.CardMovement;

/// <summary>The card views of a hand from left to right. A view's place in it is its card's hand index.</summary>
public interface IHandCardList
{
    int CountCardsVisible();

    int CountCardsInPlay();

    ICardObject GetCard(int index);

    void RemoveCardFromPlay(int index);

    void RemoveCardFromPlay(ICardObject cardObject);

    void RemoveAllFromPlay();

    void RefreshNavigationForCardsInPlay();

    void Add(ICardObject cardObject);

    IReadOnlyList<ICardObject> GetAllCards();
}
