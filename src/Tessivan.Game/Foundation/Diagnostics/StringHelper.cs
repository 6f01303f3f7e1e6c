using System.Text;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Diagnostics;

/// <summary>Keeps growing texts within a bound by dropping their oldest characters.</summary>
public static class StringHelper
{
    public static void TrimStringBuilder(StringBuilder sb, int maxSize)
    {
        if (sb.Length > maxSize)
        {
            sb.Remove(0, sb.Length - maxSize);
        }
    }

    public static void SaveNewLog(StringSO savedLog, StringBuilder newLog, int maxSize)
    {
        if (newLog.Length == 0)
        {
            return;
        }

        // Only the newest characters are kept, so the oldest are never copied at all.
        var saved = savedLog.Value ?? "";
        var length = Math.Min(saved.Length + newLog.Length, maxSize);
        var fromNew = Math.Min(newLog.Length, length);
        savedLog.Value = string.Create(length, (saved, newLog, fromNew), static (joined, parts) =>
        {
            var (saved, newLog, fromNew) = parts;
            var fromSaved = joined.Length - fromNew;
            saved.AsSpan(saved.Length - fromSaved).CopyTo(joined);
            newLog.CopyTo(newLog.Length - fromNew, joined[fromSaved..], fromNew);
        });
        savedLog.Save();
    }
}
