using Tessivan.Engine.Hosting;

namespace Tessivan.Game.Foundation.Events;

/// <summary>Sends the player a short message, which the notification panel shows.</summary>
public static class NotificationEvent
{
    private static readonly GameLocal<string> Latest = new(() => "");

    public static string message => Latest.Value;

    public static void Raise(GameEventSO e, string message)
    {
        Log.Info(message);
        Latest.Value = message;
        e.Raise();
    }
}
