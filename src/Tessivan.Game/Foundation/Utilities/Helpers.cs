using System.Text;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Timing;

namespace Tessivan.Game.Foundation.Utilities;

/// <summary>Small operations on lists and texts that are used all over the game.</summary>
public static partial class Helpers
{
    private static readonly GameLocal<Dictionary<LocalizedString, string>> StringsDictionary = new(() => []);

    private static readonly (string Letters, int Value)[] RomanDigits =
    [
        ("M", 1000), ("CM", 900), ("D", 500), ("CD", 400), ("C", 100), ("XC", 90), ("L", 50), ("XL", 40),
        ("X", 10), ("IX", 9), ("V", 5), ("IV", 4), ("I", 1),
    ];

    /// <summary>A wait of scaled seconds. Waits are values, so asking again costs nothing.</summary>
    public static Wait GetWait(float seconds) => Wait.Seconds(seconds);

    /// <summary>Expands a four-character Bluetooth id, and leaves any other as it is.</summary>
    public static string FullUUID(string uuid) => uuid.Length == 4 ? $"0000{uuid}-0000-1000-8000-00805f9b34fb" : uuid;

    public static string ConvertToRoman(int number)
    {
        if (number is < 1 or > 3999)
        {
            throw new ArgumentOutOfRangeException(
                nameof(number), "Roman numerals can only represent values between 1 and 3999.");
        }

        var numeral = new StringBuilder();
        foreach (var (letters, value) in RomanDigits)
        {
            for (; number >= value; number -= value)
            {
                numeral.Append(letters);
            }
        }

        return numeral.ToString();
    }

    public static string GetLocalString(LocalizedString reference)
    {
        var cache = StringsDictionary.Value;
        if (!cache.TryGetValue(reference, out var text))
        {
            cache[reference] = text = reference.Get();
        }

        return text;
    }

    public static void ClearLocalStrings() => StringsDictionary.Value.Clear();

    /// <summary>A bonus in brackets: on its own, or in bold behind a slot for the number it modifies.</summary>
    public static string GetModifierString(float extraAmount, bool addToEnd)
    {
        var bracket = extraAmount > 0 ? $"(+{extraAmount:F1})" : $"({extraAmount:F1})";
        return addToEnd ? bracket : $"{{0}} <b>{bracket}</b>";
    }

    public static bool ListsAreEqual<T>(IReadOnlyList<T>? list1, IReadOnlyList<T>? list2) =>
        list1 is null || list2 is null ? list1 is null && list2 is null : list1.SequenceEqual(list2);

    public static List<T> Clone<T>(IEnumerable<T> list)
        where T : ICloneable => [.. list.Select(item => (T)item.Clone())];

    public static void Shuffle<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var picked = Host.Random.Range(0, last + 1);
            (list[last], list[picked]) = (list[picked], list[last]);
        }
    }
}
