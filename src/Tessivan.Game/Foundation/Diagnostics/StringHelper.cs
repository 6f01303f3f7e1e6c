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

        var joined = new StringBuilder(savedLog.Value).Append(newLog);
        TrimStringBuilder(joined, maxSize);
        savedLog.Value = joined.ToString();
        savedLog.Save();
    }
}
