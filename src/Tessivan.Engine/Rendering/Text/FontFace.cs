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

    /// <summary>Appends the glyphs of a stretch of the text, measured in ems.</summary>
    public void Shape(string text, int start, int length, List<Glyph> glyphs)
    {
        SKShaper.Result shaped;
        lock (_gate)
        {
            _buffer.ClearContents();
            _buffer.AddUtf16(text.AsSpan(start, length));
            _buffer.Direction = Direction.LeftToRight;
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

    private static Lazy<FontFace> Load(string name) => new(() => new FontFace(name));
}

/// <summary>A glyph, the first character it stands for, and its advance and drop below the baseline in ems.</summary>
internal readonly record struct Glyph(ushort Id, int Character, float Advance, float Drop);
