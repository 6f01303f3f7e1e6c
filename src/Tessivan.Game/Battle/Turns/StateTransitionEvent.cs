using Tessivan.Engine.Hosting;
using Tessivan.Game.Foundation.Diagnostics;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Battle.Turns;

/// <summary>
/// The announcement that the turn has passed to the other side, kept where every listener can read it.
/// </summary>
public static class StateTransitionEvent
{
    public const string PlayersTurn = "Player's Turn";
    public const string EnemysTurn = "Enemy's Turn";

    private static readonly GameLocal<string?> Message = new();
    private static readonly GameLocal<Action?> StoredAction = new();

    public static string message
    {
        get => Message.Value ?? "";
        set => Message.Value = value;
    }

    public static Action? storedAction
    {
        get => StoredAction.Value;
        set => StoredAction.Value = value;
    }

    /// <summary>Whether the latest announcement gave the turn to this team.</summary>
    public static bool IsTurnOf(string team) => message.StartsWith(team, StringComparison.Ordinal);

    public static void Raise(GameEventSO e, string message, Action? action = null)
    {
        CustomLog.Log(message);
        Message.Value = message;
        storedAction = action;
        e.Raise();
    }
}
