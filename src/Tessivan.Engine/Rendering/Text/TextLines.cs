namespace Tessivan.Engine.Rendering.Text;

/// <summary>A stretch of glyphs, its width without trailing spaces, and its baseline and bottom from the top.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Baseline, float Bottom);

/// <summary>Shaped text broken into lines at one font size.</summary>
internal sealed class TextLines
{
    // A line is 1.2 ems high, with the capitals in its middle.
    public const float Ascent = 0.957f;
    public const float Descent = 0.243f;

    /// <summary>The rounding by which text may exceed a box that was sized to it.</summary>
    public const float Slack = 0.05f;

    public List<TextLine> Lines { get; } = [];

    public float FontSize { get; private set; }

    public float Width { get; private set; }

    public float Height => Lines[^1].Bottom;

    /// <summary>Whether a word was too long for a line of its own and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public bool Fits(float width, float height) => !SplitsWord && Width <= width + Slack && Height <= height + Slack;

    public void Break(ShapedText text, float fontSize, float lineSpacing, float width)
    {
        Lines.Clear();
        (FontSize, Width, SplitsWord) = (fontSize, 0, false);
        var start = 0;
        var count = text.Glyphs.Count;
        while (start < count)
        {
            var end = FindEnd(text, start, width + Slack);
            Add(text, start, end, lineSpacing);
            start = end;
        }

        if (count == 0 || text.CharacterOf(count - 1) == '\n')
        {
            Add(text, count, count, lineSpacing);
        }
    }

    private static bool IsBlank(char character) => character == ' ' || char.IsControl(character);

    private int FindEnd(ShapedText text, int start, float width)
    {
        var pen = 0f;
        var lastBreak = start;
        for (var i = start; i < text.Glyphs.Count; i++)
        {
            var character = text.CharacterOf(i);
            if (character == '\n')
            {
                return i + 1;
            }

            pen += text.AdvanceOf(i) * FontSize;
            if (pen > width && i > start && !IsBlank(character))
            {
                SplitsWord |= lastBreak == start;
                return lastBreak == start ? i : lastBreak;
            }

            // A hyphen inside a word is a place to break; a minus sign before a number is not.
            if (character == ' ' || (character == '-' && i > start && char.IsLetter(text.CharacterOf(i - 1))))
            {
                lastBreak = i + 1;
            }
        }

        return text.Glyphs.Count;
    }

    private void Add(ShapedText text, int start, int end, float lineSpacing)
    {
        var (pen, width, size) = (0f, 0f, start == end ? 1f : 0f);
        for (var i = start; i < end; i++)
        {
            pen += text.AdvanceOf(i) * FontSize;
            width = IsBlank(text.CharacterOf(i)) ? width : pen;
            size = Math.Max(size, text.StyleAt(text.Glyphs[i].Character).Size);
        }

        var baseline = Ascent * size * FontSize;
        if (Lines is [.., var above])
        {
            // The height in force where a line ends sets the step down to the next.
            var stretch = lineSpacing * text.StyleAt(text.Glyphs[above.End - 1].Character).LineHeight;
            baseline = above.Baseline + ((above.Bottom - above.Baseline + baseline) * stretch);
        }

        Lines.Add(new TextLine(start, end, width, baseline, baseline + (Descent * size * FontSize)));
        Width = Math.Max(Width, width);
    }
}
