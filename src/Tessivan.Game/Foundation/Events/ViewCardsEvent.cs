using Tessivan.Engine.Hosting;

namespace Tessivan.Game.Foundation.Events;

/// <summary>Raises a plain event with the name of the cards to view.</summary>
public static class ViewCardsEvent
{
    private static readonly GameLocal<string> Latest = new(() => "");

    public static string value => Latest.Value;

    public static void Raise(GameEventSO e, string value)
    {
        Latest.Value = value;
        e.Raise();
    }
}
