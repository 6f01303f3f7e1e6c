namespace Tessivan.Game.CardManagement.Views;

/// <summary>The on-screen hand, as far as a drawer needs it to pass a card view to another drawer.</summary>
public interface IHandView
{
    ICardObject? GetCardObject(ICard card);
    void AddCard(ICardObject cardObject);
    void RemoveCard(ICardObject cardObject);
}
