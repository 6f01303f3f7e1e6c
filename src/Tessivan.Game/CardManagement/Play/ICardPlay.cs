namespace Tessivan.Game.CardManagement.Play;

/// <summary>Announces the accepted plays of one card view.</summary>
public interface ICardPlay
{
    event Action? OnCardPlayed;

    void DeselectCard();
}
