using Tessivan.Engine.Hosting;
using Tessivan.Game.CardManagement;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Run.Shop.Choosing;

/// <summary>Raises a plain event with the card that the player chose.</summary>
public static class CardClickedEvent
{
    private static readonly GameLocal<ICard?> Latest = new(() => null);

    public static ICard? card => Latest.Value;

    public static void Raise(GameEventSO gameEvent, ICard card)
    {
        Latest.Value = card;
        gameEvent.Raise();
    }
}
