using System.Globalization;
using Tessivan.Engine.Hosting;

namespace Tessivan.Engine.Localization;

/// <summary>The texts shown to the player, by table and key.</summary>
public sealed class StringTables
{
    public const string MainTable = "StringTable";

    private readonly Dictionary<(string Table, string Key), string> _texts = [];

    /// <summary>How numbers are written in texts: "1,250.5" and "50%".</summary>
    public static NumberFormatInfo Numbers { get; } =
        NumberFormatInfo.ReadOnly(new NumberFormatInfo { PercentPositivePattern = 1, PercentNegativePattern = 1 });

    /// <summary>Puts the arguments into a text's {0}, {1:P0}, {2:card|cards} and so on.</summary>
    public static string Format(string text, params ReadOnlySpan<object?> arguments) =>
        string.Format(TextFormatter.Instance, text, arguments);

    public IEnumerable<string> Keys(string table = MainTable) =>
        _texts.Keys.Where(entry => entry.Table == table).Select(entry => entry.Key);

    public bool Contains(string key, string table = MainTable) => _texts.ContainsKey((table, key));

    /// <summary>The text under a key. A missing one is logged as an error and shows as its key.</summary>
    public string Get(string table, string key)
    {
        if (_texts.TryGetValue((table, key), out var text))
        {
            return text;
        }

        Log.Error($"There is no text \"{key}\" in {table}.");
        return key;
    }

    /// <summary>
    /// Adds lines of "key = text". Blank lines and lines that start with # are skipped, \n is a line break, and
    /// double quotes around a text keep the spaces at its ends.
    /// </summary>
    public void Add(string lines, string table = MainTable)
    {
        foreach (var line in lines.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (line[0] == '#')
            {
                continue;
            }

            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } key, var text])
            {
                throw new FormatException($"Expected \"key = text\" but found \"{line}\".");
            }

            text = text is ['"', .. var quoted, '"'] ? quoted : text;
            if (!_texts.TryAdd((table, key), text.Replace("\\n", "\n")))
            {
                throw new FormatException($"The text \"{key}\" is defined twice.");
            }
        }
    }
}
