/*
 * Collects timestamped lines in one text buffer, from direct Log calls and from the engine's log
 * event. Both routes end in Record, which drops the line while recording is off. The buffer may
 * grow to twice the limit between trims; GetLog cuts it to the limit, and SaveLog adds it to the
 * stored log and then empties it, so that a line is not saved twice.
 */
using System.Text;
using Tessivan.Engine.Hosting;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Diagnostics;

/// <summary>The diagnostic log: the newest lines that the game and the engine wrote, for bug reports.</summary>
public static class CustomLog
{
    private const string LinePrefix = "cl";

    private static readonly GameLocal<Recording> Local = new(() => new Recording());

    private static Recording Current => Local.Value;

    public static void Init()
    {
        // Unsubscribing first keeps a second Init from attaching the handler twice, which would
        // record each engine message twice.
        Stop();
        Engine.Hosting.Log.MessageLogged += HandleLog;
        Current.IsOn = true;
    }

    public static void Stop()
    {
        Engine.Hosting.Log.MessageLogged -= HandleLog;
        Current.IsOn = false;
    }

    public static void Log(string message) => Record(message, "", "");

    public static string GetLog()
    {
        StringHelper.TrimStringBuilder(Current.Text, Constants.MAX_LOG_SIZE);
        return Current.Text.ToString();
    }

    public static void ClearLog() => Current.Text.Clear();

    /// <summary>Moves the lines in memory to the end of the saved log.</summary>
    public static void SaveLog(StringSO systemLog)
    {
        StringHelper.SaveNewLog(systemLog, Current.Text, Constants.MAX_LOG_SIZE);
        ClearLog();
    }

    private static void HandleLog(string logString, string stackTrace, LogType type)
    {
        // Case counts here: an engine message that begins with "cl" is not recorded, one that
        // begins with "Cl" is.
        if (!logString.StartsWith(LinePrefix, StringComparison.Ordinal))
        {
            Record(logString, ". StackTrace: ", stackTrace);
        }
    }

    private static void Record(string message, string separator, string stackTrace)
    {
        var recording = Current;
        if (!recording.IsOn)
        {
            return;
        }

        recording.Text.Append($"{LinePrefix} {Host.Time.Now:yyyy-MM-dd HH:mm:ss.fff}: ")
            .Append($"{message}{separator}{stackTrace}\n");

        // Trimming moves text, so it waits for a large surplus. Readers trim exactly.
        if (recording.Text.Length > 2 * Constants.MAX_LOG_SIZE)
        {
            StringHelper.TrimStringBuilder(recording.Text, Constants.MAX_LOG_SIZE);
        }
    }

    private sealed class Recording
    {
        public StringBuilder Text { get; } = new();

        public bool IsOn { get; set; }
    }
}
