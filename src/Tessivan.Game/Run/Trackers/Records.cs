using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Trackers;

/// <summary>Keeps a counter at the best value seen.</summary>
internal static class Records
{
    public static void KeepHighest(this IntSO record, int value) => record.Value = Math.Max(record.Value, value);

    public static void KeepLowest(this IntSO record, int value) => record.Value = Math.Min(record.Value, value);
}
