/*
 * Places shaped glyphs in a box and finds where a caret stands among them. Arrange must run first:
 * it picks a font size through Fit, drops lines that an ellipsis replaces, sets the top from the
 * alignment and fills Glyphs line by line. Each size tried breaks the text anew into the shared
 * TextLines, so the last try decides the lines and font size that placing and CaretPosition use.
 */
using System.Numerics;

namespace Tessivan.Engine.Rendering.Text;

/// <summary>A glyph at its place on the baseline, from the top left corner of the box with y pointing down.</summary>
internal readonly record struct PlacedGlyph(ushort Id, int Character, Vector2 Position);

/// <summary>Shaped text fitted into a box: shrunk, wrapped, cut short and aligned.</summary>
internal sealed class TextLayout
{
    private const int ShrinkSteps = 6;

    private readonly TextLines _lines = new();
    private readonly List<Glyph> _ellipsis = [];
    private Vector2 _box;
    private Vector2 _alignment;
    private float _top;

    public List<PlacedGlyph> Glyphs { get; } = [];

    public float FontSize => _lines.FontSize;

    /// <summary>
    /// Tells whether the text failed to fit even at the smallest size allowed, and stays true when
    /// an ellipsis then cuts it.
    /// </summary>
    public bool Overflows { get; private set; }

    /// <param name="alignment">From (0, 0) for the top left to (1, 1) for the bottom right.</param>
    public void Arrange(ShapedText text, TextOptions options, Vector2 box, Vector2 alignment)
    {
        (_box, _alignment) = (box, alignment);
        Overflows = !Fit(text, options);

        var lines = _lines.Lines;
        var shown = lines.Count;
        // At least one line stays, however low the box is.
        while (options.Ellipsis && shown > 1 && lines[shown - 1].Bottom > box.Y + TextLines.Slack)
        {
            shown--;
        }

        // A box 100 high with lines ending at 60 gives 20 when centred. Lines taller than the box
        // make this negative, so they stick out at the top as well unless aligned to it.
        _top = (box.Y - lines[shown - 1].Bottom) * alignment.Y;
        Glyphs.Clear();
        for (var i = 0; i < shown; i++)
        {
            var hidesMore = (i == shown - 1 && shown < lines.Count) || lines[i].Width > box.X + TextLines.Slack;
            if (options.Ellipsis && hidesMore)
            {
                PlaceCutShort(text, lines[i]);
            }
            else
            {
                Place(text, lines[i]);
            }
        }
    }

    /// <summary>The middle of a caret that stands before a character, or after the last.</summary>
    public Vector2 CaretPosition(ShapedText text, int character)
    {
        var line = _lines.Lines[^1];
        foreach (var each in _lines.Lines)
        {
            // A line's end is the start of the next, so a caret at a wrap goes to the lower line;
            // one after the last character keeps the last line.
            if (character < text.IndexOf(each.End))
            {
                line = each;
                break;
            }
        }

        var pen = LeftOf(line);
        for (var i = line.Start; i < line.End && text.Glyphs[i].Character < character; i++)
        {
            // A ligature stands for several characters, which share its width.
            var (first, next) = (text.IndexOf(i), text.IndexOf(i + 1));
            // Before the second character of a three-letter ligature, the caret has passed a third
            // of its width.
            var share = character < next ? (float)(character - first) / (next - first) : 1;
            pen += text.AdvanceOf(i) * FontSize * share;
        }

        return new Vector2(pen, _top + line.Baseline - ((TextLines.Ascent - TextLines.Descent) / 2 * FontSize));
    }

    private float LeftOf(TextLine line) => (_box.X - line.Width) * _alignment.X;

    private bool Fit(ShapedText text, TextOptions options)
    {
        if (TrySize(text, options, options.FontSize))
        {
            return true;
        }

        // Failing here leaves the lines broken at the last size tried: the minimum if it was
        // tried, otherwise the full size.
        if (options.MinFontSize is not { } fitting || fitting >= options.FontSize || !TrySize(text, options, fitting))
        {
            return false;
        }

        var tooLarge = options.FontSize;
        for (var i = 0; i < ShrinkSteps; i++)
        {
            // Halves the gap while "fitting" always fits and "tooLarge" does not; from 16 and 32,
            // six steps leave a gap of 0.25.
            var size = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = TrySize(text, options, size) ? (size, tooLarge) : (fitting, size);
        }

        // The last step may have broken the lines at a size that was too large, so they are broken
        // again at the one that fits.
        return TrySize(text, options, fitting);
    }

    private bool TrySize(ShapedText text, TextOptions options, float size)
    {
        _lines.Break(text, size, options.LineSpacing, options.Wrap ? _box.X : float.PositiveInfinity);
        return _lines.Fits(_box.X, _box.Y);
    }

    private float Place(ShapedText text, TextLine line)
    {
        var pen = LeftOf(line);
        for (var i = line.Start; i < line.End; i++)
        {
            var (glyph, character) = (text.Glyphs[i], text.CharacterOf(i));
            // Blanks get no glyph but still move the pen by their advance.
            if (!char.IsWhiteSpace(character) && !char.IsControl(character))
            {
                var y = _top + line.Baseline + (glyph.Drop * FontSize);
                Glyphs.Add(new PlacedGlyph(glyph.Id, glyph.Character, new Vector2(pen, y)));
            }

            pen += text.AdvanceOf(i) * FontSize;
        }

        return pen;
    }

    private void PlaceCutShort(ShapedText text, TextLine line)
    {
        // The ellipsis borrows this character's index, and with it the face, size and colour.
        var character = text.Glyphs[line.Start].Character;
        _ellipsis.Clear();
        text.FaceAt(character).Shape("…", 0, 1, _ellipsis);

        // Starting from the ellipsis's own width reserves room for it. With 10 for it and for each
        // letter, a box of 45 keeps three letters.
        var pen = _ellipsis[0].Advance * text.StyleAt(character).Size * FontSize;
        var kept = line with { End = line.Start, Width = pen };
        for (var i = line.Start; i < line.End && (pen += text.AdvanceOf(i) * FontSize) <= _box.X; i++)
        {
            // Skipping blanks here puts the ellipsis right after a letter, and the width includes
            // it so that both are aligned together.
            kept = char.IsWhiteSpace(text.CharacterOf(i)) ? kept : line with { End = i + 1, Width = pen };
        }

        var position = new Vector2(Place(text, kept), _top + line.Baseline);
        Glyphs.Add(new PlacedGlyph(_ellipsis[0].Id, character, position));
    }
}
