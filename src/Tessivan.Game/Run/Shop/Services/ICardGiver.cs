using Tessivan.Game.CardManagement;

namespace Tessivan.Game.Run.Shop.Services;

/// <summary>Something that puts cards into the deck.</summary>
public interface ICardGiver
{
    event Action<ICard>? OnCardAcquired;
}
