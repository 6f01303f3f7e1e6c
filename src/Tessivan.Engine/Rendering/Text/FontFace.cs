using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Tessivan.Engine.Rendering.Text;

/// <summary>One of the embedded typefaces, loaded on first use and shared by all threads.</summary>
internal sealed class FontFace
{
    private const float ShapingSize = 512;

    private static readonly Lazy<FontFace> Regular = Load("Regular");
    private static readonly Lazy<FontFace> SemiBold = Load("SemiBold");
    private static readonly Lazy<FontFace> Bold = Load("Bold");
    private static readonly Lazy<FontFace> Italic = Load("Italic");
    private static readonly Lazy<FontFace> BoldItalic = Load("BoldItalic");

    private readonly Lock _gate = new();
    private readonly SKTypeface _typeface;
    private readonly SKShaper _shaper;
    private readonly SKFont _shapingFont;
    private readonly Buffer _buffer = new();

    private FontFace(string name)
    {
        using var stream = typeof(FontFace).Assembly.GetManifestResourceStream($"Fonts/OpenSans-{name}.ttf");
        using var data = SKData.Create(stream);
        _typeface = SKTypeface.FromData(data);
        _shaper = new SKShaper(_typeface);
        _shapingFont = CreateFont(ShapingSize);
    }

    public static FontFace Get(bool bold, bool semiBold, bool italic) => (italic
        ? bold ? BoldItalic : Italic
        : bold ? Bold : semiBold ? SemiBold : Regular).Value;

    // Unhinted outlines keep their proportions while a card grows and turns.
    public SKFont CreateFont(float size) => new(_typeface, size)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        LinearMetrics = true,
    };

    /// <summary>Whether the face has a glyph for the character; for any other it would draw nothing.</summary>
    public bool CanDraw(Rune character)
    {
        lock (_gate)
        {
            return Rune.IsControl(character) || _shapingFont.ContainsGlyph(character.Value);
        }
    }

    /// <summary>
    /// Appends the glyphs of a stretch of the text, measured in ems. A stretch of right-to-left letters, with the
    /// spaces and signs between them, is shaped right to left and its glyphs come in the order they are drawn.
    /// </summary>
    public void Shape(string text, int start, int length, List<Glyph> glyphs)
    {
        var end = start + length;
        if (!text.AsSpan(start, length).ContainsAnyInRange('\u0590', '\uFEFF'))
        {
            ShapeRun(text, start, length, rightToLeft: false, glyphs);
            return;
        }

        while (start < end)
        {
            var rightToLeft = IsRightToLeft(text, start, end);
            var next = start + 1;
            while (next < end && IsRightToLeft(text, next, end) == rightToLeft)
            {
                next++;
            }

            ShapeRun(text, start, next - start, rightToLeft, glyphs);
            start = next;
        }
    }

    private static Lazy<FontFace> Load(string name) => new(() => new FontFace(name));

    private static bool IsStrongRightToLeft(char character) =>
        character is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF';

    private static bool IsStrong(char character) => char.IsLetterOrDigit(character) || IsStrongRightToLeft(character);

    /// <summary>A right-to-left letter or mark, or a sign or space between two of them. Digits run left to right.</summary>
    private static bool IsRightToLeft(string text, int index, int end)
    {
        if (IsStrongRightToLeft(text[index]))
        {
            return true;
        }

        if (IsStrong(text[index]))
        {
            return false;
        }

        var before = index - 1;
        while (before >= 0 && !IsStrong(text[before]))
        {
            before--;
        }

        var after = index + 1;
        while (after < end && !IsStrong(text[after]))
        {
            after++;
        }

        return before >= 0 && IsStrongRightToLeft(text[before]) && after < end && IsStrongRightToLeft(text[after]);
    }

    private void ShapeRun(string text, int start, int length, bool rightToLeft, List<Glyph> glyphs)
    {
        SKShaper.Result shaped;
        lock (_gate)
        {
            _buffer.ClearContents();
            _buffer.AddUtf16(text.AsSpan(start, length));
            _buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
            _buffer.GuessSegmentProperties();
            shaped = _shaper.Shape(_buffer, _shapingFont);
        }

        for (var i = 0; i < shaped.Points.Length; i++)
        {
            var end = i + 1 < shaped.Points.Length ? shaped.Points[i + 1].X : shaped.Width;
            glyphs.Add(new Glyph(
                (ushort)shaped.Codepoints[i],
                start + (int)shaped.Clusters[i],
                (end - shaped.Points[i].X) / ShapingSize,
                shaped.Points[i].Y / ShapingSize));
        }
    }
}

/// <summary>A glyph, the first character it stands for, and its advance and drop below the baseline in ems.</summary>
internal readonly record struct Glyph(ushort Id, int Character, float Advance, float Drop);
