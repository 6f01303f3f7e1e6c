namespace Tessivan.Game.CardManagement.Views;

/// <summary>Binds a card to a card view.</summary>
public interface ICardData
{
    event Action? OnCardSet;

    ICard? Card { get; }

    /// <summary>The bound card's place in the hand.</summary>
    int Index { get; }

    void SetCard(ICard card, bool showUpgradeSample = false);
    List<string> GetExtraDetails();
}
