namespace Tessivan.Engine.Localization;

/// <summary>
/// Writes numbers the game's way, and turns a count formatted as "card|cards", or "once|twice|# times" where # stands
/// for the count, into the right words.
/// </summary>
internal sealed class TextFormatter : IFormatProvider, ICustomFormatter
{
    public static readonly TextFormatter Instance = new();

    public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    public string Format(string? format, object? arg, IFormatProvider? formatProvider) => arg switch
    {
        int count when format?.Split('|') is [var one, var many] => count == 1 ? one : many,
        int count when format?.Split('|') is [var one, var two, var many] => count switch
        {
            1 => one,
            2 => two,
            _ => many.Replace("#", count.ToString(StringTables.Numbers), StringComparison.Ordinal),
        },
        IFormattable formattable => formattable.ToString(format, StringTables.Numbers),
        _ => arg?.ToString() ?? "",
    };
}
