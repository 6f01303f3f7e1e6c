/*
 * Turns tagged text into plain characters and a parallel list holding one style for each, so both
 * share the same index. Parse walks the source once and hands each possible tag to Apply, which
 * changes the open bold, italic, size, line height or colour. Style sums up that state, and the
 * characters that follow take it until the next accepted tag. A refused tag changes nothing, and
 * its '<' is shown.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tessivan.Engine.Rendering.Text;

/// <summary>What the tags around a character ask for. The size is a multiple of the label's font size.</summary>
internal readonly record struct TextStyle(bool Bold, bool Italic, float Size, float LineHeight, SKColor? Color)
{
    public static TextStyle Plain => new(false, false, 1, 1, null);
}

/// <summary>Reads rich text. A tag left open lasts to the end; one that is not understood shows as written.</summary>
internal sealed class Markup
{
    private readonly float _fontSize;
    /// <summary>
    /// The innermost open size wins and is not multiplied by those around it.
    /// </summary>
    private readonly Stack<float> _sizes = [];
    private readonly Stack<float> _lineHeights = [];
    private readonly Stack<SKColor> _colors = [];
    private int _bold;
    private int _italic;

    private Markup(float fontSize) => _fontSize = fontSize;

    private TextStyle Style => new(
        _bold > 0,
        _italic > 0,
        _sizes.TryPeek(out var size) ? size : 1,
        _lineHeights.TryPeek(out var lineHeight) ? lineHeight : 1,
        _colors.TryPeek(out var color) ? color : null);

    /// <summary>
    /// The ampersand goes first; the other way round, "&lt;" would end up as "&amp;amp;lt;".
    /// </summary>
    public static string Escape(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;");

    /// <summary>Returns the characters to show, and appends the style of each.</summary>
    public static string Parse(string source, float fontSize, List<TextStyle> styles)
    {
        var markup = new Markup(fontSize);
        var style = TextStyle.Plain;
        var text = new StringBuilder(source.Length);
        for (var rest = source.AsSpan(); !rest.IsEmpty;)
        {
            // Only the text up to the first '>' is tried. In "a < b <i>c" the first '<' offers " b
            // <i", which is refused, and "<i>" is still found later.
            if (rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && markup.Apply(rest[1..end]))
            {
                style = markup.Style;
                rest = rest[(end + 1)..];
                continue;
            }

            // Each entity is decoded once, so "&amp;lt;" shows as "&lt;".
            var (character, length) = rest.StartsWith("&lt;") ? ('<', 4)
                : rest.StartsWith("&amp;") ? ('&', 5)
                : (rest[0], 1);
            text.Append(character);
            styles.Add(style);
            rest = rest[length..];
        }

        return text.ToString();
    }

    private static bool Close<T>(Stack<T> open)
    {
        open.TryPop(out _);
        return true;
    }

    private static bool Nest(ref int depth, int change)
    {
        // Stopping at zero keeps a stray closing tag from cancelling the next opening one.
        depth = Math.Max(0, depth + change);
        return true;
    }

    private bool Apply(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? default : tag[(equals + 1)..].Trim('"');
        return (equals < 0 ? tag : tag[..equals]) switch
        {
            "b" => Nest(ref _bold, 1),
            "/b" => Nest(ref _bold, -1),
            "i" => Nest(ref _italic, 1),
            "/i" => Nest(ref _italic, -1),
            "size" => OpenMeasure(_sizes, value),
            "/size" => Close(_sizes),
            "line-height" => OpenMeasure(_lineHeights, value),
            "/line-height" => Close(_lineHeights),
            "color" => OpenColor(value),
            "/color" => Close(_colors),
            _ => false,
        };
    }

    private bool OpenMeasure(Stack<float> open, ReadOnlySpan<char> value)
    {
        // Signs, spaces and exponents are refused, as is a number that overflows to infinity.
        if (!float.TryParse(value.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var n)
            || !float.IsFinite(n))
        {
            return false;
        }

        // At a font size of 20, "30" and "150%" both give 1.5.
        open.Push(n / (value.EndsWith('%') ? 100 : _fontSize));
        return true;
    }

    private bool OpenColor(ReadOnlySpan<char> value)
    {
        if (value is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba))
        {
            return false;
        }

        // Alpha sits in the lowest byte: "#FF0000" becomes 0xFF0000FF, and shifting that right by
        // 8 leaves the red, green and blue.
        rgba = digits.Length == 6 ? (rgba << 8) | 0xFF : rgba;

        // A coloured word inside text that is hidden by its alpha stays hidden.
        var alpha = Math.Min((byte)rgba, _colors.TryPeek(out var outer) ? outer.Alpha : byte.MaxValue);
        _colors.Push(new SKColor(rgba >> 8).WithAlpha(alpha));
        return true;
    }
}
