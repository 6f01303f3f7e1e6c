using System.Text.Json.Serialization;
using Tessivan.Engine.Hosting;

namespace Tessivan.Engine.Localization;

/// <summary>A reference to one text of a string table.</summary>
[method: JsonConstructor]
public sealed record LocalizedString(string Table, string Key)
{
    /// <summary>A text of the game's main table.</summary>
    public LocalizedString(string key)
        : this(StringTables.MainTable, key)
    {
    }

    /// <summary>The reference that names no text.</summary>
    public static LocalizedString Empty { get; } = new("");

    [JsonIgnore]
    public bool IsEmpty => Key.Length == 0;

    /// <summary>The text, with any arguments put into its {0}, {1:P0} and so on.</summary>
    public string Get(params ReadOnlySpan<object?> arguments)
    {
        var text = IsEmpty ? "" : Host.Strings.Get(Table, Key);
        return arguments.IsEmpty ? text : StringTables.Format(text, arguments);
    }

    public override string ToString() => Get();
}
